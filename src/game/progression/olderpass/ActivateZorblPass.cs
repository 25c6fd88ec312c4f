namespace Zorblers.Game.Progression;

/// <summary>Opens the older pass's purchase panel, until the premium track has been bought.</summary>
public sealed class ActivateZorblPass : ButtonScript
{
    public required Node panel { get; init; }

    /// <summary>Takes the button's place after the purchase.</summary>
    public required Node boughtSign { get; init; }

    public override void ButtonClick()
    {
        playsound(Sounds.MenuClick);
        panel.Active = true;
    }

    protected override void Start()
    {
        boughtSign.Active = Prefs.GetInt(PrefKeys.OlderPassPremium) != 0;
        Button.Opacity = boughtSign.Active ? 0 : 1;
    }
}
