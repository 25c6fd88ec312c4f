/*
 * Lays out the overlay that asks a new player for a nickname: the starter character on the left,
 * and on the right a panel with the greeting, the input, a length counter, the confirm button and
 * the policy. The view only shows and counts. Register receives its labels and its input through
 * MainMenuScene, fills the texts, and checks and stores the name when the player confirms. Two
 * scripts watch the input meanwhile: one works with the confirm button, the other updates the
 * counter.
 */
namespace Zorblers.Game.App;

/// <summary>Greets a new player and asks for a nickname.</summary>
internal sealed class RegistrationView : Node
{
    // Room to overshoot, so that a long name is refused rather than silently cut.
    private const int FieldLength = 30;

    /// <summary>
    /// The parts shared with Register are properties whose initialisers run before this body, so
    /// they can be placed in the panel here. InputFieldChange judges the text with
    /// AcceptedNickname, the same rule that Register applies on confirming, so a text of blanks
    /// alone is refused in both places.
    /// </summary>
    public RegistrationView()
    {
        Children.Add(
        [
            new Node
            {
                At = Place.Centre(840, 900, -470, 60),
                Entrance = Motions.Rise,
                Children =
                {
                    new Rays { At = Place.Top(1100, 1100, y: -250) },
                    new IslandFigure { Figure = { Path = Characters.Skin.ImageLink(Catalogue.Starter.StayImage, 0) } },
                },
            },
            new Label("ZORBLERS") { At = Place.Centre(800, 150, 440, -385), FontSize = 128, Colour = Theme.Cream, Entrance = Motions.Pop.After(0.15f) },
            new Panel
            {
                At = Place.Centre(820, 640, 440, 50),
                Colour = Theme.Indigo,
                Radius = Theme.LargeRadius,
                Entrance = Motions.FromRight,
                Children =
                {
                    Welcome,
                    Question,
                    Field,
                    new Label { At = Place.TopRight(160, 36, 70, 346), FontSize = Theme.Text.Small, Align = Align.End }.With(new LengthCounter(Field.Input)),
                    Confirm.With(new InputFieldChange { button = Confirm, name = Field.Input, Accepts = text => Register.AcceptedNickname(text) is not null }),
                    Policy,
                },
            },
        ]);
        // The one text here that Register does not fill: the caption is bound to its own entry in
        // MenuCaptions.
        Confirm.Caption.Showing(MenuCaptions.Continue);
    }

    public Label Welcome { get; } = new() { At = Place.Top(720, 100, y: 44), FontSize = 80 };

    public Label Question { get; } = new() { At = Place.Top(720, 56, y: 148), FontSize = Theme.Text.Large, Colour = Theme.Mist };

    public TextField Field { get; } = new(FieldLength) { At = Place.Top(700, 108, y: 230), Input = { Name = "nickname", AutoFocus = true } };

    public TextButton Confirm { get; } = new(Theme.Green) { Name = "confirm", At = Place.Top(480, 116, y: 394), Caption = { FontSize = Theme.Text.Heading } };

    public Label Policy { get; } = new() { At = Place.Bottom(720, 64, y: 36), FontSize = 22, Colour = Theme.Mist, Lines = 2 };

    /// <summary>
    /// Must be attached to a Label, because Update casts its node to one.
    /// </summary>
    private sealed class LengthCounter(InputField input) : GameScript
    {
        /// <summary>
        /// No text has a count of -1, so the first update finds a difference and writes 0/20 even
        /// for an empty field.
        /// </summary>
        private int shown = -1;

        protected override void Update()
        {
            // Counts graphemes, as Register does, so a letter made of several code points counts
            // once.
            var count = Graphemes.Count(input.Text);
            if (count != shown)
            {
                shown = count;
                var label = (Label)Node;
                label.Text = $"{shown.ToText()}/{Register.LongestNickname.ToText()}";
                // The limit itself is still allowed: 20/20 keeps the normal colour, and 21/20
                // turns red.
                label.Colour = shown > Register.LongestNickname ? Theme.Red : Theme.Mist;
            }
        }
    }
}
