namespace Zeltar;

/// <summary>The poses of a passenger, each named like its animator state.</summary>
public enum E_PeopleState
{
    Idle,
    Run,
    Sitting,
}
