/*
 * Binds four toggles to the stored settings, in both directions. UpdateToggle copies the stored
 * values to the toggles, and each handler applies its change, writes the setting and ends in or
 * passes through TriggerToggle, which saves and plays the click. Music and sound are stored as
 * mutes, where 0 is on, while vibration and colour-blindness are stored with 1 as on.
 */
namespace Zeltar;

/// <summary>The music, sound, vibration and colour-blind switches. A change takes effect and is stored at once.</summary>
internal sealed class SettingSwitches
{
    private readonly Toggle music;
    private readonly Toggle audio;
    private readonly Toggle vibrate;
    private readonly Toggle color;

    public SettingSwitches(Node window)
    {
        music = Bind("trans_MusicItem", SwitchMusic);
        audio = Bind("trans_AudioItem", SwitchAudio);
        vibrate = Bind("trans_VibrateItem", SwitchVibration);
        color = Bind("trans_ColorItem", SwitchPalette);

        // Finds the switch inside the named row and subscribes the handler before returning it.
        Toggle Bind(string row, Action<bool> change)
        {
            var toggle = window.At<Toggle>($"{row}/Switch");
            toggle.Changed += change;
            return toggle;
        }
    }

    private static SettingData Settings => DataMgr.SettingData;

    public void UpdateToggle()
    {
        music.IsOn = Settings.musicMute == 0;
        audio.IsOn = Settings.audioMute == 0;
        vibrate.IsOn = Settings.vibrate == 1;
        color.IsOn = Settings.colorBlindness == 1;
    }

    private static void SwitchMusic(bool isOn)
    {
        AudioMgr.Instance.SetMusicMute(!isOn);
        Settings.musicMute = isOn ? 0 : 1;
        TriggerToggle();
    }

    private static void SwitchAudio(bool isOn)
    {
        // Set before TriggerToggle, so the click is played under the new mute state.
        AudioMgr.Instance.SetAudioMute(!isOn);
        Settings.audioMute = isOn ? 0 : 1;
        TriggerToggle();
    }

    private static void SwitchVibration(bool isOn)
    {
        Settings.vibrate = isOn ? 1 : 0;
        TriggerToggle();
        // Comes after the setting is written, so the sample vibration is asked for under the new
        // choice.
        SDKMgr.Instance.TriggerVibrate();
    }

    private static void SwitchPalette(bool isOn)
    {
        Settings.colorBlindness = isOn ? 1 : 0;
        TriggerToggle();
        // Sent after the save, so a listener that reads the settings finds the new value.
        EventDispatcher.Custom.DispatchEvent(EventRef.colorBlindenessChange, isOn);
    }

    private static void TriggerToggle()
    {
        Settings.SaveData();
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
    }
}
