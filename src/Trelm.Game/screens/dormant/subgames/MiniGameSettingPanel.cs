/*
 * Offers a settings overlay that is created on first use and outlives scene changes. The living
 * panel and three callbacks sit in a State fetched through Run.Local, so the static members and
 * the component work on the same ones. Callers assign the callbacks and open the panel through
 * Instance; its toggles write to the settings record and to the sub-game's audio. Callbacks stay
 * in place until they are replaced or cleared with ClearAction.
 */
namespace Zeltar;

/// <summary>The settings overlay of sub-games, one for the run. It changes the settings record but does not store it.</summary>
public sealed class MiniGameSettingPanel : Component
{
    public const string TemplatePath = "MiniGameSettingPanel";

    private Node body = null!;
    private Toggle musicToggle = null!;
    private Toggle soundToggle = null!;
    private Toggle vibrateToggle = null!;

    public static MiniGameSettingPanel Instance => Shared.instance.IsAlive()
        ? Shared.instance
        : Resources.Load<Template>(TemplatePath)!.Instantiate().Require<MiniGameSettingPanel>();

    /// <summary>
    /// Returned by reference, so a caller can assign the delegate or extend it with += as if it
    /// were a field.
    /// </summary>
    public static ref Action? OpenAction => ref Shared.Open;

    public static ref Action? ReStartAction => ref Shared.ReStart;

    public static ref Action? BackToMainAction => ref Shared.BackToMain;

    private static State Shared => Run.Local<State>();

    private static SettingData Settings => DataMgr.SettingData;

    public static void ClearAction() => OpenAction = ReStartAction = BackToMainAction = null;

    public void OpenPanel()
    {
        OnShow();
        OpenAction?.Invoke();
        // Undoes an earlier HideRestartBtn, so that method has to be called after this one.
        body.At("btn_RePlay").SetActive(true);
        Node.SetActive(true);
    }

    public void HideRestartBtn() => body.At("btn_RePlay").SetActive(false);

    /// <summary>Applies the player's music and sound settings to the sub-game's audio.</summary>
    public void Trigger()
    {
        OnShow();
        // Called outright, so the audio gets its setting even if the toggle already had this value
        // and raised no event.
        SwitchMusic(musicToggle.IsOn);
        SwitchSound(soundToggle.IsOn);
    }

    // It hides at once: hiding on its first frame would undo the very opening that made it.
    protected override void OnCreate()
    {
        // A second copy removes itself before Init, so the first one stays registered.
        if (Shared.instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        Shared.instance = this;
        Node.KeptAcrossScenes = true;
        Init();
        Close();
    }

    private static void SwitchMusic(bool isOn)
    {
        // Stored the other way round: 0 means music on, 1 muted. Without an audio manager only the
        // record changes.
        Settings.musicMute = isOn ? 0 : 1;
        MiniAudioManager.Instance?.MusicToggle = isOn;
    }

    private static void SwitchSound(bool isOn)
    {
        Settings.audioMute = isOn ? 0 : 1;
        MiniAudioManager.Instance?.SoundToggle = isOn;
    }

    private void Init()
    {
        body = Node.At("UI_SettingPanel");
        musicToggle = body.At<Toggle>("Window/ToggleMusic/Switch");
        soundToggle = body.At<Toggle>("Window/ToggleSound/Switch");
        vibrateToggle = body.At<Toggle>("Window/ToggleVibrate/Switch");
        musicToggle.Changed += SwitchMusic;
        soundToggle.Changed += SwitchSound;
        vibrateToggle.Changed += isOn => Settings.vibrate = isOn ? 1 : 0;
        body.OnClick("btn_Play", Close);
        body.OnClick("btn_Quit", Close);
        // The lambda reads the action at the click, so one assigned after Init still counts.
        body.OnClick("btn_RePlay", () => CloseAfter(ReStartAction));
        body.OnClick("btn_BackMain", () => CloseAfter(BackToMainAction));
    }

    private void OnShow()
    {
        musicToggle.IsOn = Settings.musicMute == 0;
        soundToggle.IsOn = Settings.audioMute == 0;
        vibrateToggle.IsOn = Settings.vibrate == 1;
    }

    private void CloseAfter(Action? action)
    {
        action?.Invoke();
        Close();
    }

    private void Close() => Node.SetActive(false);

    private sealed class State
    {
        public MiniGameSettingPanel? instance;
        public Action? Open;
        public Action? ReStart;
        public Action? BackToMain;
    }
}
