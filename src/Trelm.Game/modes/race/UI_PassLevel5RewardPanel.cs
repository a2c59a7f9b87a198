namespace Zeltar;

/// <summary>Tells of the race's half-way gift, which the race panel has already paid.</summary>
public sealed class UI_PassLevel5RewardPanel : EventView
{
    public bool isClosed { get; private set; }

    public override void OnAwake() => OnTap("Windows/btn_Comfirm", () =>
    {
        isClosed = true;
        Close();
    });

    public override void OnShow(object?[] args) => isClosed = false;
}
