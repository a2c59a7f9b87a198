namespace Zeltar;

public sealed partial class MainLevelComponent
{
    private Action? closeMask;

    /// <summary>The call-vehicle booster waits for the player to pick a vehicle.</summary>
    public bool IsPicking { get; private set; }

    /// <summary>Whether a booster would do anything now. Ask before taking payment.</summary>
    public bool CanUse(E_RewardAd type) =>
        IsPlaying && (type != E_RewardAd.Tool_CallCar || (!Info.IsTakeVIPCar && Info.AllCars.Exists(car => !car.IsInstantiate)));

    /// <summary>Applies a booster from the player's stock; <paramref name="obj"/> is the bay to open, if any.</summary>
    public void USeFunction(E_RewardAd type, object? obj = null)
    {
        if (type == E_RewardAd.Tool_CallCar && Info.AllCars.Count == 0)
            Log.Info("场上无车");
        if (!CanUse(type))
            return;
        if (Apply(type, obj) is { } note)
            Log.Info(note);
    }

    /// <summary>Applies a booster that was paid for in the dialog or granted by a revive.</summary>
    public void Event_RewardAdCallback(E_RewardAd type, object? obj)
    {
        if (CanUse(type))
            Apply(type, obj);
        else
            CloseDialog();
    }

    internal static void EnableButtons() => EventDispatcher.Custom.DispatchEvent(EventRef.EnableFuncBtn);

    /// <summary>Returns the booster's line for the log.</summary>
    private string? Apply(E_RewardAd type, object? obj)
    {
        string? note = null;
        switch (type)
        {
            case E_RewardAd.Tool_RefreshCar:
                this.Tool_RefreshCar();
                OrvikGlobalParam.mainRefreshCount++;
                note = "主玩法刷新+1";
                After(3, EnableButtons);
                break;
            case E_RewardAd.Tool_CallCar:
                BeginPick();
                OrvikGlobalParam.mainClearCount++;
                note = "主玩法消除+1";
                break;
            case E_RewardAd.Tool_RefreshPeopleGroup:
                this.Tool_RefreshPeopleGroup();
                OrvikGlobalParam.mainSortCount++;
                note = "主玩法排序+1";
                break;
            case E_RewardAd.Tool_OpenCarSpawnPoint:
                this.Tool_OpenCarSpawnPoint(obj as SpawnPoint);
                After(1, EnableButtons);
                break;
        }
        if (Info.CounterOf(type) is { } counter)
            counter.Count++;
        CloseDialog();
        EventDispatcher.Custom.DispatchEvent(EventRef.DisableFuncBtn);
        return note;
    }

    private void CloseDialog()
    {
        Info.IsWaitRelife = Info.IsLookAD = false;
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
    }

    private void BeginPick()
    {
        SetPicking(true);
        Info.IsTakeVIPCar = true;
        closeMask = UIToolkit.OpenSeclectCarMaskPanel<Car>(car =>
        {
            SetPicking(false);
            this.Tool_CallCar(car);
            After(8, EnableButtons);
        });
    }

    private void EndPick()
    {
        if (!IsPicking)
            return;
        SetPicking(false);
        Info.IsTakeVIPCar = false;
        closeMask?.Invoke();
    }

    private void SetPicking(bool picking)
    {
        IsPicking = picking;
        Info.AllCars.ForEach(car => car.IsOnlyTriggerClick = picking);
    }
}
