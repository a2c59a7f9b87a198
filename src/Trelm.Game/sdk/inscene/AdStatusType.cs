namespace Zeltar;

/// <summary>What is reported to the SDK about an in-scene ad; the numbers are the SDK's.</summary>
public enum AdStatusType
{
    request = 1,
    respond = 2,
    display = 3,
    click = 4,
    locationRequest = 5,
    revenue = 22,
}
