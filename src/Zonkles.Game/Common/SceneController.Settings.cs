/*
 * Keeps the stored sound, music and vibration settings in step with the panel's controls and the
 * sound service. Opening the panel loads the stored values into the toggles and sliders, and
 * closing it runs a hook that subclasses may override. Both end in AdjustVolumes, which stores the
 * slider values and has the sound service check them. The toggle buttons store their change at
 * once, without waiting for the panel to close.
 */
using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Common;

// The settings panel.
public abstract partial class SceneController
{
    /// <summary>The child of a toggle that shows while its setting is on.</summary>
    public const int ToggleMark = 0;

    private const int ConfirmingBuzzMilliseconds = 250;

    public required SceneObject settingsPanel { get; init; }

    public required SceneObject musicBtn { get; init; }

    public required SceneObject FXBtn { get; init; }

    public required SceneObject vibrationBtn { get; init; }

    public required Slider FXVolumeSlider { get; init; }

    public required Slider musicVolumeSlider { get; init; }

    public void SettingsPanelEnable(bool enable)
    {
        Click();
        settingsPanel.Active = enable;
        ShowSetting(musicBtn, MusicSoundEnable);
        ShowSetting(FXBtn, FXSoundEnable);
        ShowSetting(vibrationBtn, VibrationEnable);
        if (enable)
        {
            // The sliders must take the stored volumes before AdjustVolumes runs below: it writes
            // the slider values back, and would otherwise replace the saved volumes with stale
            // positions.
            FXVolumeSlider.Value = Prefs.GetFloat(FXSoundVolume);
            musicVolumeSlider.Value = Prefs.GetFloat(MusicSoundVolume);
            MyAdsFunctions.instance?.ShowNativeBannerAd();
        }
        else
        {
            MyAdsFunctions.instance?.HideNativeBannerAd();
            OnSettingsClosing();
        }

        AdjustVolumes();
    }

    public void AdjustVolumes()
    {
        Prefs.SetFloat(FXSoundVolume, FXVolumeSlider.Value);
        Prefs.SetFloat(MusicSoundVolume, musicVolumeSlider.Value);
        SoundController.instance?.CheckVolumes();
    }

    public void Music_Btn_Function()
    {
        Toggle(musicBtn, MusicSoundEnable);
        SoundController.instance?.CheckSounds();
    }

    public void FX_Btn_Function()
    {
        Toggle(FXBtn, FXSoundEnable);
        SoundController.instance?.CheckSounds();
    }

    public void Vibration_Btn_Function()
    {
        // Toggle returns the new state, so the phone buzzes only when vibration has just been
        // switched on.
        if (Toggle(vibrationBtn, VibrationEnable))
        {
            VibratePhone.Vibrate(ConfirmingBuzzMilliseconds);
        }
    }

    /// <summary>Runs as the settings close, once the rectangle is gone and before the volumes are applied.</summary>
    protected virtual void OnSettingsClosing()
    {
    }

    private static void ShowSetting(SceneObject toggle, string key)
    {
        // A stored value other than 0 or 1 leaves the mark as it was.
        if (Prefs.GetInt(key) is (0 or 1) and var value)
        {
            toggle[ToggleMark].Active = value == 1;
        }
    }

    private bool Toggle(SceneObject toggle, string key)
    {
        Click();
        // Only 0 counts as off here: 0 becomes 1, while 1 or anything else becomes 0. What is
        // stored is therefore a value that ShowSetting accepts.
        bool isOn = Prefs.GetInt(key) == 0;
        Prefs.SetInt(key, isOn ? 1 : 0);
        ShowSetting(toggle, key);
        return isOn;
    }
}
