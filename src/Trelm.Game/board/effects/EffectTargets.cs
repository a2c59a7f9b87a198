namespace Zeltar;

/// <summary>The star where a blocked vehicle bumps.</summary>
public sealed class BeCrashTarget : VFXTarget;

/// <summary>The dust behind a driving vehicle.</summary>
public sealed class CarTrailingTarget : VFXTarget;

/// <summary>A passenger's emote.</summary>
public sealed class EmojiTarget : VFXTarget;

/// <summary>The burst of a full vehicle, which stays where it was placed.</summary>
public sealed class SeatMaxTarget : VFXTarget
{
    protected override void OnLateUpdate() => Target = null;
}

/// <summary>The burst of an opened bay, which stays where it was placed.</summary>
public sealed class SpawnPointTarget : VFXTarget
{
    protected override void OnLateUpdate() => Target = null;
}
