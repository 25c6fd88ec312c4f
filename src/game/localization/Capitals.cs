namespace Zorblers.Game.Localization;

/// <summary>A style for a label that some script fills: whatever is written there shows in capitals.</summary>
public sealed class Capitals : GameScript
{
    private string shown = "";

    protected override void Start() => Update();

    protected override void Update()
    {
        var label = (Label)Node;
        if (label.Text != shown)
        {
            label.Text = shown = Texts.ToUpper(label.Text);
        }
    }
}
