namespace Zeltar;

/// <summary>The older holder of the current vehicle skin; <see cref="SkinShopMgr"/> has taken its place.</summary>
public sealed class SkinMgr : MonoSingleton<SkinMgr>
{
    /// <summary>Skins that the older store has unlocked and no pop-up has shown yet.</summary>
    public readonly List<SkinData> waitShowSkin = [];

    public SkinViewData curSkin;

    public void UseSkin(string id)
    {
        switch (id)
        {
            case ['1', ..]:
                curSkin = SkinShopMgr.ModelsOf(id);
                foreach (var size in Enum.GetNames<E_VehicleType>())
                    PoolMgr.Instance.RemoveInScene(size);
                break;
            case "4001":
                curSkin = SkinShopMgr.ModelsOf("1016");
                break;
            case "4003":
                curSkin = SkinShopMgr.ModelsOf("1017");
                break;
        }
    }
}
