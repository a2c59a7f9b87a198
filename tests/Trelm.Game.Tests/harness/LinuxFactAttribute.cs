namespace Trelm.Game.Tests;

/// <summary>A test that needs X or signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux";
}
