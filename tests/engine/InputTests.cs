/*
 * Checks which taps, keys and typed text reach a widget and which are dropped. Each test builds
 * nodes in a Bench, sends them input and reads what their callbacks recorded, the field's text or
 * the error thrown. Send runs a frame itself, so later steps and waits are for what takes effect
 * afterwards.
 */
namespace Zorblers.Engine.Tests;

public sealed class InputTests
{
    [Theory]
    [InlineData("inactive")]
    [InlineData("transparent")]
    [InlineData("covered")]
    [InlineData("clipped")]
    [InlineData("off screen")]
    public void WhatAPlayerCannotReachCannotBeTapped(string how)
    {
        // At 400 from its parent's centre the button lies wholly outside that 100-wide parent, so
        // clipping hides all of it.
        var button = new Button { At = Place.Centre(200, 100, x: how == "off screen" ? 3000 : 400), Active = how != "inactive" };
        using var bench = new Bench(
            new Node { At = Place.Centre(100, 100), Clips = how == "clipped", Opacity = how == "transparent" ? 0 : 1, Children = { button } },
            new Node { BlocksInput = how == "covered" });

        Assert.Throws<DriverException>(() => bench.Tap(button));
    }

    [Fact]
    public void TapsOfOneFrameAreTakenInTurnAndDroppedWhenTheSceneChanges()
    {
        var taps = 0;
        using var bench = new Bench(new Button { OnPress = () => taps++ }.As(out var button));
        bench.Scenes["second"] = () => new Button { OnPress = () => taps += 100 };
        InputEvent[] twoTaps = [.. Enumerable.Repeat<InputEvent[]>([new InputEvent.Pressed(new(9)), new InputEvent.Released(new(9))], 2).SelectMany(tap => tap)];

        // Send's own frame takes the first tap only; the second waits for the next Step.
        bench.Send(twoTaps);
        Assert.Equal(1, taps);
        bench.Step();
        Assert.Equal(2, taps);

        button.OnPress += () => bench.Stage.LoadScene("second");
        // The first of these makes taps 3 and asks for the second scene. The other is dropped: the
        // old button would have made it 4, the new one 103.
        bench.Send(twoTaps);
        bench.Step(3);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void EscapePressesTheTopmostWayBackThatNothingCovers()
    {
        List<string> pressed = [];
        Button Back(string name, float x) => new() { At = Place.TopLeft(100, 100, x), IsWayBack = true, OnPress = () => pressed.Add(name) };
        using var bench = new Bench(Back("screen", 0), new Node { BlocksInput = true, Children = { Back("dialog", 500).As(out var close) } }.As(out var dialog));

        bench.Press(Key.Escape);
        close.Active = false;
        // The dialog still blocks input without its button, so this press adds no name.
        bench.Press(Key.Escape);
        dialog.Active = false;
        bench.Press(Key.Escape);

        Assert.Equal(["dialog", "screen"], pressed);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit()
    {
        var submitted = "";
        using var bench = new Bench(new InputField { At = Place.Centre(600, 80), MaxLength = 8 }.As(out var field));
        field.OnSubmit = () => submitted = field.Text;
        // The field has not been tapped yet, so this text goes nowhere.
        bench.Type("lost");
        bench.Tap(field);

        bench.Type("Зо🙂р");
        bench.Press(Key.Left);
        bench.Press(Key.Backspace);
        Assert.Equal("Зор", field.Text);

        // A skin tone, a flag and an accent made of a mark each count as one character, and none is parted from its letter.
        bench.Host.Clipboard = "ş\nb👍🏽🇺🇦e\u0301d";
        // Three characters are in and five more fit: the line break is left out, and the d is cut
        // off as the ninth.
        bench.Press(Key.Paste);
        Assert.Equal("Зоşb👍🏽🇺🇦e\u0301р", field.Text);
        Assert.Equal(8, Graphemes.Count(field.Text));
        bench.Press(Key.Backspace);
        Assert.Equal("Зоşb👍🏽🇺🇦р", field.Text);

        bench.Host.Clipboard = "a" + new string('\u0301', 1000);
        // One letter with 1,000 marks is a single character and the field has room for one, yet it
        // is refused whole.
        bench.Press(Key.Paste);
        Assert.Equal("Зоşb👍🏽🇺🇦р", field.Text);

        bench.Press(Key.SelectAll);
        bench.Type("x");
        bench.Press(Key.Enter);
        Assert.Equal("x", submitted);
    }

    [Theory]
    [InlineData("on its edge", 1)]
    [InlineData("covered", 0)]
    [InlineData("scrolled", 0)]
    [InlineData("outside the window", 0)]
    [InlineData("in another scene", 0)]
    public void AHeldPressIsATapOnlyIfItEndsOnWhatItBeganOn(string how, int expected)
    {
        var taps = 0;
        Button Counting() => new() { OnPress = () => taps++ };
        using var bench = new Bench(
            new RecyclingList<Button> { At = Place.TopLeft(600, 900), CreateCell = Counting, CellLength = 150, Count = 100 },
            new Node { BlocksInput = true, Active = false }.As(out var veil));
        bench.Scenes["second"] = Counting;
        // With cells 150 long, 420 falls in the third, and 1 is just inside its left edge; Scale
        // turns this into window pixels.
        var point = new Vector2(1, 420) * bench.Stage.Viewport.Scale;

        bench.Send(new InputEvent.Pressed(point));
        switch (how)
        {
            case "covered":
                veil.Active = true;
                break;
            case "scrolled":
                bench.Send(new InputEvent.Wheeled(12));
                break;
            case "outside the window":
                point.X = -50;
                break;
            case "in another scene":
                bench.Stage.LoadScene("second");
                break;
        }

        bench.Wait(1);
        // In the new scene a Counting button lies under the release, yet taps stays 0 because the
        // press began on another.
        bench.Send(new InputEvent.Released(point));
        Assert.Equal(expected, taps);
    }
}
