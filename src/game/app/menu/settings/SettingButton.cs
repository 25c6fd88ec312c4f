/*
 * Toggles the settings panel according to the state in Game.SettingButton, which it shares with
 * the CloseSettings scripts. Opening happens here; closing is left to the inherited click, so both
 * ways of closing behave alike.
 */
namespace Zorblers.Game.App;

/// <summary>Opens the settings panel, or closes it again.</summary>
public sealed class SettingButton : CloseSettings
{
    private static readonly Motion SettingsAnim = new Motion().X(420).To(0, 0.3f).Opacity(0.2f).To(1, 0.15f);

    public Node settingspanel => panel;

    public override void ButtonClick()
    {
        if (Game.SettingButton.state == SettingsState.Open)
        {
            base.ButtonClick();
            return;
        }

        playsound(Sounds.MenuClick);
        hider.Active = settingspanel.Active = true;
        settingspanel.Play(SettingsAnim);
        Game.SettingButton.state = SettingsState.Open;
    }

    /// <summary>
    /// StaysOpen is used up here: it opens this menu's panel once and is then cleared, so the next
    /// menu starts closed unless it is set again.
    /// </summary>
    protected override void Start()
    {
        var settings = Game.SettingButton;
        settings.state = settings.StaysOpen ? SettingsState.Open : SettingsState.Closed;
        if (settings.StaysOpen)
        {
            // Already in place, without sliding in again.
            hider.Active = settingspanel.Active = true;
            hider.Stop();
            settings.StaysOpen = false;
        }
    }
}
