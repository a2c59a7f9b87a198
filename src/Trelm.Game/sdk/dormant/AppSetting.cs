namespace Zeltar;

/// <summary>The app's state as the SDK's modules name it.</summary>
public static class AppSetting
{
    public static string? mineGameModelName => OrvikSDKManager.I.ModeName;
}
