namespace Zorblers.Game.App;

/// <summary>Closes the settings panel if it is open.</summary>
public class CloseSettings : ButtonScript
{
    private static readonly Motion HideSettings = new Motion().X().To(420, 0.16f, Ease.In).Opacity().To(0, 0.16f, Ease.In);

    public required Node panel { get; init; }

    /// <summary>What covers the rest of the screen while the panel is open.</summary>
    public required Node hider { get; init; }

    public override void ButtonClick()
    {
        if (Game.SettingButton.state == SettingsState.Open)
        {
            playsound(Sounds.MenuCancel);
            hider.Active = false;
            panel.Play(HideSettings);
            Game.SettingButton.state = SettingsState.Closed;
        }
    }
}
