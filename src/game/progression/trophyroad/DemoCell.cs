namespace Zorblers.Game.Progression;

/// <summary>A milestone of the trophy road. Its boxes open over the list, which stays where it is.</summary>
public sealed class DemoCell : MilestoneCell
{
    // The parts of the large island. A mega box and a character take the same picture.
    public Node bigcontainer => View.bigButton.Item;

    public Picture bigicon => View.bigButton.Icon;

    public Picture megabox => bigicon;

    public string bigtext => View.bigButton.Text;

    public Picture bigpanel => View.bigButton.Platform;

    public Picture bigrotate => View.bigButton.Halo;

    public Picture bigarrow => View.bigButton.Arrow;

    // The parts of the small island.
    public Node smallcontainer => View.smallButton.Item;

    public Picture smallicon => View.smallButton.Icon;

    public string smalltext => View.smallButton.Text;

    public Picture smallpanel => View.smallButton.Platform;

    public Picture smallrotate => View.smallButton.Halo;

    public Picture smallarrow => View.smallButton.Arrow;

    protected override float HaloOpacity => 0.2f;

    protected override void OpenBox(string kind) => OpenBoxOverList(kind, sounds: Row != 1);
}
