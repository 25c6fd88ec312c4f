/*
 * Builds the node tree of the friends screen and hands its changing parts to one FriendsRecycler.
 * Build fills the two sides of an OnlinePage, and As(out ...) catches the labels, buttons, field,
 * notice and list in locals while the nested initialisers run. The last statement passes those
 * locals to the script. The labels caught here get no text in this code: the script writes it once
 * its Start runs, and again when the list or the number changes.
 */
namespace Zorblers.Game.App;

/// <summary>The friends screen: the player's number and the form at the left, the ranking at the right.</summary>
internal static class FriendsScene
{
    /// <summary>
    /// Comes to six, five friends and the player. The list's capacity and the height of its band
    /// both follow it, and FriendsRecycler gives the same constant to List.Show, so the three stay
    /// in step.
    /// </summary>
    private const int Places = FriendsRecycler.Places;

    public static Node Build()
    {
        var page = new OnlinePage(SkyColours.Lagoon);
        page.Left.Children.Add(
        [
            new StandingFigure(Figure(10)) { At = Place.Top(270, 270, -215, 26) },
            new StandingFigure(Figure(22)) { At = Place.Top(270, 270, 215, 26) },
            new StandingFigure(Figure(0)) { At = Place.Top(320, 320, y: -20) },
            new Panel
            {
                At = Place.TopBand(112, 278),
                Colour = Theme.Teal,
                Children = { new Label { At = Place.Fill.Inset(32, 8, 32, 18), FontSize = Theme.Text.Heading }.As(out var ownNumber) },
            },
            new Panel
            {
                At = Place.BottomBand(458),
                Colour = Theme.Indigo,
                Radius = Theme.LargeRadius,
                Children =
                {
                    new Label { At = Place.TopBand(56, 26).Inset(40, 0), FontSize = Theme.Text.Large, Colour = Theme.Cream }.As(out var formTitle),
                    new TextField(maxLength: 16) { Name = "number", At = Place.TopBand(96, 96).Inset(36, 0), Input = { AutoFocus = true } }.As(out var field),
                    new TextButton(Theme.Green, "icons/add_friend") { Name = "add", At = Place.TopBand(100, 212).Inset(36, 0) }.As(out var add),
                    new TextButton(Theme.Red, "icons/bin") { Name = "delete", At = Place.TopBand(88, 332).Inset(36, 0) }.As(out var delete),
                },
            },
        ]);
        page.Right.Children.Add(
        [
            new Picture("icons/friends") { At = Place.TopLeft(68, 68, 48, 20) },
            new Label { At = Place.TopLeft(520, 60, 132, 24), FontSize = Theme.Text.Large, Colour = Theme.Cream, Align = Align.Start }.As(out var listTitle),
            new ConnectionNotice { At = Place.TopRight(420, 64, 32, 22) }.As(out var notice),
            new RankingList(() => new FriendViewHolder(), Places, "icons/add_friend", OnlineCaptions.RoomForFriend)
            {
                At = Place.BottomBand(RankingList.HeightOf(Places), 14).Inset(4, 0),
            }.As(out var list),
        ]);
        // The field's Input and the add button are handed over separately because Start gives both
        // the same handler, so submitting the field adds a friend just as the button does. The
        // captions and the placeholder belong to their controls and are passed on so that
        // refreshLanguage can word them.
        return page.With(new FriendsRecycler
        {
            List = list,
            Notice = notice,
            addFriendButton = add,
            deleteFriendButton = delete,
            friendCode = field.Input,
            title = page.Bar.Title,
            addplayertitle = formTitle,
            addplayer = add.Caption,
            deleteplayer = delete.Caption,
            friendlisttitle = listTitle,
            yourid = ownNumber,
            policy = page.Policy,
            inputbackground = field.Input.Placeholder,
        });
    }

    /// <summary>
    /// The number is looked up in Catalogue.Characters, so 0, 10 and 22 must exist there for the
    /// screen to be built.
    /// </summary>
    private static string Figure(int character) => Characters.Skin.ImageLink(Catalogue.Characters[character].StayImage, 0);
}
