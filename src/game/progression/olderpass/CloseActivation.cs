namespace Zorblers.Game.Progression;

/// <summary>Closes the older pass's purchase panel.</summary>
public sealed class CloseActivation : ButtonScript
{
    public required Node panel { get; init; }

    public override void ButtonClick()
    {
        playsound(Sounds.MenuCancel);
        panel.Active = false;
    }
}
