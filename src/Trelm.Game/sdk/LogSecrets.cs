using System.Text.RegularExpressions;

namespace Zeltar;

/// <summary>Keeps login tokens and order signatures out of the log.</summary>
public static partial class LogSecrets
{
    public const string Hidden = "***";

    /// <summary>Hides the secret members of any JSON in the text, also of JSON nested inside a JSON string.</summary>
    public static string Mask(string text) => SecretMember().Replace(text, "${name}" + Hidden);

    // Each level of nesting escapes the quotes again, so a value ends at the form of quote that began its name.
    [GeneratedRegex("""(?<name>(?<quote>\\*"|\\+u0022)(?:token|orderSign)\k<quote>\s*:\s*\k<quote>).*?(?=(?<!\\)\k<quote>|$)""",
        RegexOptions.Singleline)]
    private static partial Regex SecretMember();
}
