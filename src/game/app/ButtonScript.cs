namespace Zorblers.Game.App;

/// <summary>A script that sits on a button and answers its presses.</summary>
public abstract class ButtonScript : GameScript
{
    /// <summary>The button that carries the script.</summary>
    public Button Button => (Button)Node;

    /// <summary>Answers a press.</summary>
    public abstract void ButtonClick();

    protected override void Awake() => Button.OnPress += ButtonClick;
}
