/*
 * Builds the creator-code page and hands its nodes to AuthorSupport, which does the work. The tree
 * comes first, with the nodes that the script needs caught in out variables, and the script is
 * attached last. Most of the labels are left empty here, because AuthorSupport fills them when it
 * starts or when a code pays.
 */
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>The creator-code screen: what codes are at the left, the form and the prizes at the right.</summary>
internal static class CreatorCodeScene
{
    public static Node Build()
    {
        var page = new OnlinePage(SkyColours.Ember);
        // The treasure picture has no path yet; AuthorSupport picks one at random when it starts.
        // It shares a floating parent with the island, so the two move together.
        page.Left.Children.Add(
        [
            new Rays { At = Place.Top(860, 860, y: -190) },
            new Node
            {
                Motion = Motions.Float,
                Children =
                {
                    new Picture("scenery/island") { At = Place.Top(720, 480, y: 220) },
                    new Picture { At = Place.Top(420, 420, y: 10) }.As(out var treasure),
                },
            },
            new Particles("fx/spark") { At = Place.Top(420, 300, y: 60), Rate = 4, Emitting = true, Speed = 60, Life = 1.6f, Colours = [Theme.Cream, SKColors.White] },
            new Panel
            {
                At = Place.BottomBand(270),
                Colour = Theme.Purple,
                Radius = Theme.LargeRadius,
                Children =
                {
                    new Label { At = Place.TopBand(70, 24).Inset(40, 0), FontSize = Theme.Text.Heading, Colour = Theme.Cream }.As(out var heading),
                    new Label { At = Place.Fill.Inset(40, 98, 40, 34), Lines = 3 }.As(out var description),
                },
            },
        ]);
        // The parts are stacked by fixed offsets. The field ends at 226 + 112 = 338, the button
        // runs from 368 to 492 and the notice from 512 to 576. The prizes start at 872 - 48 - 232
        // = 592, so little room is left between them. The field's limit is the longest key the
        // database takes, since a code is used as a node's name.
        page.Right.Children.Add(
        [
            new Picture("icons/code") { At = Place.Top(210, 210, y: -84), Motion = Motions.Float },
            new Label { At = Place.TopBand(80, 118).Inset(48, 0), FontSize = Theme.Text.Title }.As(out var formTitle),
            new TextField(NodePath.MaxKeyBytes) { Name = "code", At = Place.TopBand(112, 226).Inset(48, 0), Input = { AutoFocus = true } }.As(out var field),
            new TextButton(Theme.Green, "icons/gift") { Name = "activate", At = Place.Top(600, 124, y: 368) }.As(out var activate),
            new CodePrizes { At = Place.BottomBand(232, 48).Inset(48, 0) }.As(out var prizes),
            new ConnectionNotice { At = Place.Top(420, 64, y: 512) }.As(out var notice),
        ]);
        // The prize labels are looked up by currency, so their order on the screen does not matter
        // here. The panel to reveal is the row of paid cards alone, which leaves the question
        // marks visible until then.
        return page.With(new AuthorSupport
        {
            title = page.Bar.Title,
            bonuscodeTitle = heading,
            bonusDescription = description,
            bonusActivationTitle = formTitle,
            okText = activate.Caption,
            policyText = page.Policy,
            plusCoins = prizes[Currency.Coins],
            plusGems = prizes[Currency.Gems],
            plusStars = prizes[Currency.PowerPoints],
            plusCredits = prizes[Currency.Credits],
            plusHromaCredits = prizes[Currency.ChromaCredits],
            ok = activate,
            inputField = field.Input,
            inputCodeThere = field.Input.Placeholder,
            plusCreditsPanel = prizes.Paid,
            icon = treasure,
            Confetti = prizes.Confetti,
            Notice = notice,
        });
    }
}
