/*
 * Shows how a finished race ended and, for places 1 to 3, pays the prize. OnShow takes the place
 * that the race panel passes and branches to ShowChest or ShowLoss. A chest waits for a tap, after
 * which ShowAnimAndGet settles the record and pays. A loss pays nothing, and its Btn_Quit settles
 * the record and has the race panel redraw.
 */
namespace Zeltar;

/// <summary>Settles a finished level race: a chest to open for a place on the podium, or else how near the player came.</summary>
public sealed class UI_FakePVPRewardPanel : EventView
{
    private const float RevealSeconds = 0.5f;

    private static readonly string[] Parts =
        ["Btn_Show", "txt_click", "Header", "Reward", "Open", "LoseImage", "txt_Lose", "Btn_Quit", "btn_Start", "txt_Tomorrow"];

    private Node windows = null!;

    /// <summary>The player's place, from 1.</summary>
    private int currentIndex;

    private static string NextRace => RaceDay.IsOver ? "btn_Start" : "txt_Tomorrow";

    public override void OnAwake()
    {
        windows = m_obj.At("Windows");
        OnTap("Windows/Btn_Show", ShowAnimAndGet);
        OnTap("Windows/Btn_Quit", () =>
        {
            Close();
            // This comes before the event, because the race panel redraws on it and would open the
            // result again while getEndReward is still false.
            Data.fakePvPinfo.GetEndReward();
            EventDispatcher.Custom.DispatchEvent(EventRef.StartFakePVP);
        });
        OnTap("Windows/btn_Start", () =>
        {
            Close();
            Data.fakePvPinfo.StartPVP();
        });
        SetBoxAnim(windows.At("Btn_Show"));
    }

    /// <summary>The arguments are the place, and the levels by which third place was missed.</summary>
    public override void OnShow(object?[] args)
    {
        currentIndex = (int)args[0]!;
        if (currentIndex <= RacePrize.Podium.Count)
            ShowChest();
        else
            ShowLoss(levelafterRank3: (int)args[1]!);
    }

    private static void SetBoxAnim(Node chest)
    {
        var idle = Tweens.Sequence();
        foreach (var scale in (float[])[1.2f, 1, 1.1f, 1])
            idle.Append(chest.TweenScale(scale, 0.28f));
        foreach (var (angle, seconds) in ((float, float)[])[(10, 0.14f), (-10, 0.21f), (10, 0.21f), (-10, 0.21f), (0, 0.07f)])
            idle.Append(chest.TweenLocalRotate(new(0, 0, angle), seconds));
        // One round lasts 1.12 s of swelling, 0.84 s of swinging and this rest, 2.46 s in all. It
        // ends at scale 1 and angle 0, so the next round starts without a jump.
        idle.AppendInterval(0.5f).SetLoops(Tween.Forever);
    }

    private void ShowChest()
    {
        ShowOnly("Btn_Show", "txt_click");
        foreach (var (index, prize) in RacePrize.Podium.Index())
        {
            var place = index + 1;
            foreach (var prefix in (string[])["Open/Open", "Btn_Show/Close/Closed", "Reward/Reward"])
                windows.At($"{prefix}{place}").SetActive(place == currentIndex);
            windows.At($"Reward/Reward{place}/Head").SetActive(!prize.IsHeadOwned);
        }
    }

    private void ShowLoss(int levelafterRank3)
    {
        ShowOnly("LoseImage", "txt_Lose", "Btn_Quit", NextRace);
        windows.At<Animator>("LoseImage").Play("animation2", loop: false);

        // A tie goes to the opponent, so it takes one level more than the gap. One level is said otherwise than several.
        var missing = levelafterRank3 + 1;
        // If third place has 4 levels and the player 3, the gap is 1 and the text says 2. A gap of
        // 0, a tie, takes the wording for one level.
        windows.At<Text>("txt_Lose").Value = missing == 1
            ? StringLocalization.getStr("很遗憾距离获奖仅差1关")
            : string.Format(StringLocalization.getStr("很遗憾距离获奖仅差{0}关"), missing);
    }

    private void ShowAnimAndGet()
    {
        // Hiding Btn_Show first keeps a second tap from paying again, as GetReward makes no check
        // of its own.
        ShowOnly("Open", "Reward", "Header", "Btn_Quit", NextRace);
        var reward = windows.At<RectNode>("Reward");
        reward.AnchoredPosition = new(0, -180);
        Tweens.Sequence()
            .Append(Grow("Header")).Join(Grow("Reward")).Join(reward.TweenAnchoredMove(new(0, 260), RevealSeconds))
            .Append(Grow("txt_Tomorrow"))
            .Append(Grow("btn_Start")).Join(Grow("Btn_Quit"));
        Data.fakePvPinfo.GetEndReward();
        GetReward();
    }

    private void GetReward() => RacePrize.OfPlace(currentIndex)?.Pay();

    private Tween Grow(string part)
    {
        // The scale drops to zero while the sequence is being built, not when its turn comes, so
        // the later parts stay unseen until they grow.
        windows.At(part).LocalScale = Vector3.Zero;
        return windows.At(part).TweenScale(1, RevealSeconds);
    }

    private void ShowOnly(params string[] shown)
    {
        // A name that is missing from Parts is neither shown nor hidden here, so a new part has to
        // be added there too.
        foreach (var part in Parts)
            windows.At(part).SetActive(shown.Contains(part));
    }
}
