namespace Zeltar;

/// <summary>One place of the passenger order; it has a passenger once he has appeared.</summary>
public sealed class WaitPeopleCheckPointData(int id, int type) : CheckPoint<People>(id, type);
