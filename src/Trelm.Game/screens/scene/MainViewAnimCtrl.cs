/*
 * Plays the bus stop's animator states and moves the passengers, sign and colours around them by
 * timers. OnCreate records where each passenger stands in endPos, and Pose and BringQueue use
 * those places as home, so it has to run before either animation method. PassLevelAnim poses the
 * scene at once and schedules the later steps at fixed delays. The sign reads the stored player
 * level, and is refreshed by that animation, the first-play event, a locale change and once after
 * start-up.
 */
namespace Zeltar;

/// <summary>Drives the bus stop behind the menu: the level on its sign, the level-passed animation and the ad board.</summary>
public sealed class MainViewAnimCtrl : Component
{
    private const float RunSeconds = 2;
    private const float TurnSeconds = 0.2f;

    /// <summary>From the moment the A/B group is known until the sign first shows the level.</summary>
    private const float SignDelaySeconds = 4;

    /// <summary>
    /// Added to a passenger's home to get the start of its run: home z = 2 starts at z = 12, and
    /// RunSeconds makes that 5 units a second on average.
    /// </summary>
    private static readonly Vector3 RunUp = new(0, 0, 10);

    public required WorldText levelText;
    public required Animator animator;

    /// <summary>The passengers, in queue order.</summary>
    public required Animator[] people;

    public required SO_ColorData cardata;
    public required SO_ColorData peopleData;
    public required MeshRenderer busRender;

    /// <summary>For each passenger, the meshes that take its colour.</summary>
    public required MeshRenderer[][] peopleRender;

    public required Node rotationPart;
    public required ParticleEmitter highlight;
    public required Node ImmersiveAdBorad;
    public required Node ImmersiveAdLocation;
    public required Camera cam;

    /// <summary>
    /// Shares its index with people, because Zip pairs the two by position.
    /// </summary>
    private Vector3[] endPos = [];

    /// <summary>The bus takes the queue away, the sign spins to the new level, and a new queue runs up.</summary>
    public void PassLevelAnim()
    {
        Pose("main3");
        busRender.Material = AnyOf(cardata);
        // BringQueue shows the passengers again at 3 seconds, so they stay hidden for a second and
        // a half.
        Timers.After(1.5f, WhileAlive(() => Array.ForEach(people, passenger => passenger.Node.SetActive(false))));
        Timers.After(2.5f, WhileAlive(SpinSign));
        // The spin lasts from 2.5 to 3.0 seconds, so the number changes while the sign is still
        // turning.
        Timers.After(2.7f, WhileAlive(ShowLevel));
        Timers.After(3, WhileAlive(BringQueue));
    }

    public void PlayNormalAnim() => Pose("main2");

    public void ShowLevel()
    {
        // Without player data the sign keeps its present text.
        if (DataMgr.PlayerData is { } player)
            levelText.Value = LevelLabel.Of(player.level);
    }

    protected override void OnCreate()
    {
        endPos = Array.ConvertAll(people, passenger => passenger.Node.Position);
        EventMgr.Instance.AddEventListener<bool>(E_Event.Bool_FirstPlayGame, ShowLevel);
        Localization.SelectedLocaleChanged += ShowLevel;
    }

    protected override void OnStart() => Init().Forget();

    protected override void OnEnable()
    {
        Array.ForEach(people, passenger => passenger.Play("Idle2"));
        EventDispatcher.Custom.DispatchEvent(EventRef.ImmersiveAdHideOrShow, true);
    }

    protected override void OnDisable() => EventDispatcher.Custom.DispatchEvent(EventRef.ImmersiveAdHideOrShow, false);

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener<bool>(E_Event.Bool_FirstPlayGame, ShowLevel);
        Localization.SelectedLocaleChanged -= ShowLevel;
    }

    private static Material AnyOf(SO_ColorData colours) => colours.materials[Rng.Range(0, colours.materials.Length)];

    /// <summary>
    /// Gives the first-play event the signature it needs; the flag makes no difference to the
    /// label.
    /// </summary>
    private void ShowLevel(bool isFirstPlay) => ShowLevel();

    private void ShowLevel(Locale locale) => Timers.After(0.5f, WhileAlive(ShowLevel));

    /// <summary>Nothing cancels a timer, and a sub-game may replace the scene before it is due.</summary>
    private Action WhileAlive(Action step) => () =>
    {
        // Tested when the timer fires, not when the step is wrapped, so a component destroyed in
        // between is noticed.
        if (!IsDestroyed)
            step();
    };

    private async Task Init()
    {
        // The component can be destroyed during either wait in this method, which is why the check
        // is repeated after each.
        await Wait.Until(() => DataManager.Instance.getabtest);
        if (IsDestroyed)
            return;
        if (ImmersiveAdMgr.IsSwitchedOn)
            PlaceAdBoard();
        await Wait.RealSeconds(SignDelaySeconds);
        if (!IsDestroyed)
            ShowLevel();
    }

    private void PlaceAdBoard()
    {
        ImmersiveAdBorad.SetActive(true);
        ImmersiveAdLocation.SetActive(true);
        ImmersiveAdManager.instance.SetCamera(cam);
        ImmersiveAdManager.instance.ResponseAdLocation(ImmersiveAdMgr.MenuSlot)?.RequestAdSceneObject();
    }

    private void Pose(string state)
    {
        // Puts the passengers back home first, since a run that was cut short could have left them
        // elsewhere.
        foreach (var (passenger, home) in people.Zip(endPos))
        {
            passenger.Node.Position = home;
            passenger.Play("Idle");
        }
        animator.Play(state);
    }

    private void SpinSign()
    {
        // An earlier spin still under way would go on turning the sign after the reset below.
        rotationPart.KillTweens();
        rotationPart.LocalRotation = Quaternion.Identity;
        // A full turn ends facing the way it began, so the shortest path to that angle would be no
        // movement at all.
        rotationPart.TweenLocalRotate(new Vector3(0, -360, 0), 0.5f, beyond360: true);
        highlight.Play();
    }

    private void BringQueue()
    {
        foreach (var (passenger, renderers, home) in people.Zip(peopleRender, endPos))
        {
            // The colour is drawn once per passenger, so all its meshes match, while two
            // passengers may get the same one.
            var (figure, colour) = (passenger.Node, AnyOf(peopleData));
            Array.ForEach(renderers, renderer => renderer.Material = colour);
            figure.SetActive(true);
            (figure.Position, figure.LocalEulerAngles) = (home + RunUp, new Vector3(0, -180, 0));
            passenger.Play("Run");
            // A run begun at 3 seconds arrives at 5; only then does the passenger turn from -180
            // to -90 degrees and blend into its idle pose.
            figure.TweenMove(home, RunSeconds).OnComplete(() =>
            {
                figure.TweenLocalRotate(new Vector3(0, -90, 0), TurnSeconds);
                passenger.CrossFade("Idle2", TurnSeconds);
            });
        }
    }
}
