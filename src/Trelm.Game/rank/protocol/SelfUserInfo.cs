/*
 * Holds a player's profile, creates a default one with a new id, and combines it with a score into
 * a ranking line.
 */
namespace Zeltar;

/// <summary>A player's profile on the score server.</summary>
public sealed class SelfUserInfo
{
    public string? OpenId;
    public string? NickName;
    public string? UserImg;
    public string? Country;

    public static string CreateNewUUID() => Rng.NewGuid().ToString();

    public static SelfUserInfo CreateNewDefaultPlayer() => new() { OpenId = CreateNewUUID(), UserImg = "0", NickName = "Player" };

    /// <summary>
    /// The line is a copy, so later changes to the profile do not reach it.
    /// </summary>
    public PlayerRankItem WithScore(int score) =>
        new() { Value = score, NickName = NickName, UserImg = UserImg, Country = Country, OpenId = OpenId };
}
