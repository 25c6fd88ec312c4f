/*
 * Checks which community links the menu and the shop offer, given the settings and two values in
 * the database: a switch that selects the channel and a nickname for the profile address. Launch
 * stores both values before the game starts, and FollowLinks taps the link buttons on screen and
 * returns the addresses that were opened. Later changes go through Set and Visit, which show when
 * each value is read again.
 */
using Zorblers.Game.App;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Shop;

public sealed class CommunityLinkTests : IDisposable
{
    private const string First = "https://example.org/first";
    private const string Second = "https://example.org/second";
    private const string Site = "https://example.org/people/";

    private static readonly GameSettings Linked = new() { FirstChannel = First, SecondChannel = Second, ProfileSite = Site };

    /// <summary>
    /// Assigned by Launch, because settings differ between cases. Each test has to call Launch
    /// first, as Dispose also relies on it.
    /// </summary>
    private Playtest play = null!;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Switch 1 offers the first channel, 3 the second and 2 none, and a nickname adds its profile
    /// link in each of these cases. A dash stands for no nickname, and values such as 2.5 or 7
    /// offer nothing.
    /// </summary>
    [Theory]
    [InlineData("1", "pim", First, Site + "pim/")]
    [InlineData("3", "-", Second)]
    [InlineData("\" 2 \"", "pim", Site + "pim/")]
    [InlineData("2", "-")]
    [InlineData("2.5", "-")]
    [InlineData("7", "-")]
    public void TheMenuAndTheShopOfferTheSameLinks(string linkSwitch, string nickname, params string[] links)
    {
        Launch(Linked, linkSwitch, nickname);
        Assert.Equal(links, FollowLinks());

        Visit(SceneNames.Shop);
        Assert.Equal(links.Length > 0, play.Script<InstagramShop>().fullPanel.Active);
        Assert.Equal(links, FollowLinks());
    }

    /// <summary>
    /// Reserved characters are percent-encoded, so a slash cannot start a new segment. Encoding
    /// leaves dots as they are and two of them would resolve to the parent path, so that nickname
    /// gets no link.
    /// </summary>
    [Theory]
    [InlineData("../x?y=1#z", Site + "..%2Fx%3Fy%3D1%23z/")]
    [InlineData("a b\\ü", Site + "a%20b%5C%C3%BC/")]
    [InlineData("..")]
    public void ANicknameIsNeverMoreThanOneSegmentOfTheAddress(string nickname, params string[] links)
    {
        Launch(Linked, "2", nickname);

        Assert.Equal(links, FollowLinks());
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://example.org/first")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.org/first")]
    public void AnAddressThatIsNotOnTheWebLeavesItsButtonOutAsAnEmptyOneDoes(string address)
    {
        Launch(new() { FirstChannel = address, ProfileSite = address, StorePage = address, PolicyPage = address }, "1", "pim");

        Assert.Empty(FollowLinks());
        Assert.Equal((false, false), (play.Script<Instagram>().bonusesbutton.Active, play.Script<Instagram>().instagram.Active));
        play.Tap("settings");
        Assert.DoesNotContain(play.Visible, node => node.Name is "rate" or "policy");
    }

    [Fact]
    public void TheSwitchIsReadOnceInARunAndTheNicknameAtEveryMenuWithoutEverBeingForgotten()
    {
        Launch(Linked, "1", "pim");
        // The first channel stays although the switch is now 2. The shop still uses pim because a
        // new nickname is read only on entering the menu, and a dash there keeps the last known
        // name.
        foreach (var (scene, nickname, opened) in new[] { (SceneNames.Shop, "pom", "pim"), (SceneNames.MainMenu, "pom", "pom"), (SceneNames.MainMenu, "-", "pom") })
        {
            Set("2", nickname);
            Visit(scene);
            Assert.Equal([First, $"{Site}{opened}/"], FollowLinks());
        }
    }

    [Fact]
    public void AnAnswerThatComesAfterItsScreenHasGoneIsKept()
    {
        Launch(Linked, "0", "-");
        Set("3", "pim");

        // Held across the scene change, so the checks can be started on a script whose screen has
        // gone. Their answers must reach the game's state without switching on the old button.
        var menu = play.Script<Instagram>();
        play.Open(SceneNames.CreatorCode);
        menu.tgcheck();
        menu.instcheck();
        play.Step(3);

        Assert.Equal((3, "pim"), (play.Game.Instagram.show, play.Game.Instagram.NickName));
        Assert.False(menu.bonusesbutton.Active);
    }

    private void Launch(GameSettings settings, string linkSwitch, string nickname)
    {
        play = new(settings: settings);
        Set(linkSwitch, nickname);
        play.LaunchRegistered().Wait(0.5);
    }

    private void Set(string linkSwitch, string nickname)
    {
        using var database = new DatabaseOperator(play);
        database.Set("Bonuses/Bonus", linkSwitch);
        database.SetText("Bonuses/Instagram", nickname);
    }

    private void Visit(string scene)
    {
        play.Open(scene);
        play.Wait(0.5);
    }

    private List<string> FollowLinks()
    {
        play.Host.OpenedLinks.Clear();
        // Copied to a list first, because scrolling and tapping can change which nodes are visible
        // during the loop.
        foreach (var button in play.Visible.Where(node => node.Name is "channel" or "photos").ToList())
        {
            if (play.SceneName == SceneNames.Shop)
            {
                play.ScrollTo(button);
            }

            play.Tap(button);
        }

        // AbsoluteUri keeps the percent-encoding, which ToString would partly undo.
        return play.Host.OpenedLinks.ConvertAll(link => link.AbsoluteUri);
    }
}
