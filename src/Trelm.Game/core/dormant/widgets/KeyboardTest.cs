namespace Zeltar;

/// <summary>Holds an input field on which to try the keyboard.</summary>
public sealed class KeyboardTest : Component
{
    public InputField? input;
}
