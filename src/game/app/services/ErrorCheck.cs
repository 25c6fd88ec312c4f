namespace Zorblers.Game.App;

/// <summary>Shows whatever is written to the error channel.</summary>
public sealed class ErrorCheck : GameScript
{
    /// <summary>A toast stays a second, and a tenth of a second more for each word: 16 words stay about 2.5 seconds.</summary>
    private const float LeastSeconds = 1, SecondsPerWord = 0.1f;

    private static readonly Motion Error = new Motion().Scale(0.7f).To(1, 0.16f, Ease.Back).X(0).Wait(0.12f).To(-12, 0.05f).To(12, 0.08f).To(0, 0.08f);
    private static readonly Motion MainMenuError = new Motion().Scale(0.7f).To(1, 0.16f, Ease.Back).Y(50).To(0, 0.2f);

    public required Node container { get; init; }

    public required Label text { get; init; }

    /// <summary>Counts the toasts shown, so that only the timer of the last one hides it.</summary>
    private int shown;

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
        HideLater(++shown);
    }

    // Apart from the update, whose every frame would otherwise make the timer's closure before it knew of a toast.
    private void HideLater(int toast) => Invoke(() => disable(toast), ReadingSeconds(text.Text));

    /// <summary>Long enough to read the text once.</summary>
    private static float ReadingSeconds(string text) =>
        LeastSeconds + (SecondsPerWord * text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);

    private void disable(int toast)
    {
        if (toast == shown)
        {
            container.Active = false;
        }
    }
}
