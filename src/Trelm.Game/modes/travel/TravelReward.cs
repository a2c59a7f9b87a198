namespace Zeltar;

/// <summary>What a goal paid besides coins and boosters. A step from 1 to 4 names a skin; a later one has none.</summary>
public sealed record TravelReward(int Step, TravelExtra Extra);

/// <summary>The bonus for arriving first: the winner's portrait, or boosters for a player who has it.</summary>
public enum TravelExtra
{
    None,
    Portrait,
    Boosters,
}
