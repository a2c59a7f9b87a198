namespace Trelm.Engine;

/// <summary>The three faces of the game.</summary>
public enum FontRole
{
    Body,
    Title,
    Number,
}
