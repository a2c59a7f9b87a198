namespace Trelm.Engine;

/// <summary>The settings file cannot be used. The message is one line, meant for the user.</summary>
public sealed class SettingsException(string message) : Exception(message);
