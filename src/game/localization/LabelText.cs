namespace Zorblers.Game.Localization;

/// <summary>Sets its label when it starts, by which time even a first launch has written the texts.</summary>
public sealed class LabelText(Func<InterfaceTexts, string> text) : GameScript
{
    /// <summary>Sets every such label in a node again, after a change of language.</summary>
    public static void RefreshAll(Node node)
    {
        foreach (var script in node.SelfAndDescendants().SelectMany(each => each.Scripts).OfType<LabelText>())
        {
            script.Start();
        }
    }

    protected override void Start() => ((Label)Node).Text = text(Texts);
}

/// <summary>Gives fixed wording to a label that no script of its screen fills.</summary>
public static class LabelTextExtensions
{
    /// <summary>The label, showing the text of one of the <see cref="TextKeys"/>.</summary>
    public static Label Showing(this Label label, string key) => label.With(new LabelText(texts => texts[key]));

    /// <summary>The label, showing the text of one of the <see cref="TextKeys"/> in capitals.</summary>
    public static Label ShowingUpper(this Label label, string key) => label.With(new LabelText(texts => texts.Upper(key)));

    /// <summary>The label, showing a caption.</summary>
    public static Label Showing(this Label label, Caption caption) => label.With(new LabelText(texts => texts[caption]));

    /// <summary>The label, showing a caption in capitals.</summary>
    public static Label ShowingUpper(this Label label, Caption caption) => label.With(new LabelText(texts => texts.ToUpper(texts[caption])));
}
