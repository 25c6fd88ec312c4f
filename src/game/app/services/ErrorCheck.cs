namespace Zorblers.Game.App;

/// <summary>Shows whatever is written to the error channel.</summary>
public sealed class ErrorCheck : GameScript
{
    private const float ShownSeconds = 0.7f;

    private static readonly Motion Error = new Motion().Scale(0.7f).To(1, 0.16f, Ease.Back).X(0).Wait(0.12f).To(-12, 0.05f).To(12, 0.08f).To(0, 0.08f);
    private static readonly Motion MainMenuError = new Motion().Scale(0.7f).To(1, 0.16f, Ease.Back).Y(50).To(0, 0.2f);

    public required Node container { get; init; }

    public required Label text { get; init; }

    protected override void Update()
    {
        if (Game.Init.errortext == "")
        {
            return;
        }

        container.Active = true;
        text.Text = Texts.ToUpper(Game.Init.errortext);
        container.Play(text.Text == Texts.Upper(TextKeys.TryAgain) ? MainMenuError : Error);
        Game.Init.errortext = "";
        Invoke(disable, ShownSeconds);
    }

    private void disable() => container.Active = false;
}
