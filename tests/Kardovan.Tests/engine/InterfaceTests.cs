/*
 * Tests the widgets and their input directly, without a battle: clicks, dragging, text editing,
 * layout and the cost of an idle frame. Some tests build a small canvas of their own, others use
 * the widget gallery. Input goes through the driver or is posted straight to the queue, and takes
 * effect in the frames that are stepped afterwards.
 */
using Kardovan.Tools.Driver;
using Kardovan.Tools.Screens;

namespace Kardovan.Tests.Engine;

public class InterfaceTests : EngineTest
{
    /// <summary>
    /// Builds the gallery and steps one frame before handing it out, so callers work with widgets
    /// that have been through an update.
    /// </summary>
    SceneObject Gallery()
    {
        var gallery = Templates.Instantiate(WidgetGallery.Build);
        game.Step();
        return gallery;
    }

    [Fact]
    public void Clicks_shorter_than_a_frame_all_count()
    {
        var button = Ui.Button("button", "OK", () => heard.Add("click"));
        Ui.Canvas("view", button);
        // Three pairs of press and release are queued before any frame runs. None may be merged or
        // lost, so three clicks must be heard after six frames.
        foreach (var phase in Enumerable.Repeat<TouchPhase[]>([TouchPhase.Began, TouchPhase.Ended], 3).SelectMany(tap => tap))
            Input.Post(phase, Screen.Size / 2);
        game.Step(6);
        Assert.Equal(3, heard.Count);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("greyed")]
    [InlineData("switched off")]
    [InlineData("clipped")]
    public void A_button_out_of_reach_hears_nothing(string why)
    {
        var button = Ui.Button("button", "OK", () => heard.Add("click"));
        Ui.Canvas("view", Ui.Group("frame", button).Also(frame => frame.ClipsChildren = why == "clipped"));
        if (why == "covered")
            Ui.Canvas("dialog", Ui.Shade());
        (button.Interactable, EventSystem.Enabled) = (why != "greyed", why != "switched off");

        game.TapAt(Screen.Size / 2);
        Assert.Empty(heard);
        // A tap at a position passes silently, but a tap by name throws when the button cannot be
        // reached. Other tests rely on this to notice a blocked control.
        Assert.Throws<GameFault>(() => game.Tap("button"));
    }

    [Fact]
    public void Dragging_a_list_follows_the_finger_taps_nothing_and_glides_to_its_end()
    {
        var gallery = Gallery();
        var list = gallery.Child<ScrollView>("grid");
        var from = gallery.Child("grid/card6").Position;
        // A slow drag moves the list by exactly the finger's 60 units with no glide, and the card
        // under the finger must not take it as a tap.
        game.Drag(from.XY(), from.XY() + new Vector2(0, 60)).Run(1);
        Assert.Equal(60, list.Scroll.Y, 0.5);
        Assert.True(game.Shows("Ready"));

        // Let go in motion, the list glides on and must stop exactly at the end of its range. The
        // card tapped afterwards shows that taps work again.
        game.Drag(from.XY(), from.XY() + new Vector2(0, 300), steps: 3, flick: true).Run(2);
        Assert.Equal(list.Range.Y, list.Scroll.Y);
        Assert.True(game.Tap("grid/card1").Shows("card 1"));
    }

    [Fact]
    public void A_text_field_edits_pastes_and_keeps_its_secret()
    {
        var gallery = Gallery();
        var (name, secret) = (gallery.Child<TextField>("field"), gallery.Child<TextField>("secret"));
        name.MaxLength = 9;
        game.Clipboard = "\nüß-too long";
        // Shift and Left select the y, Delete removes it and Backspace removes the x, leaving
        // "Gr". The paste drops the line break and is cut at nine characters, which gives
        // "Grüß-too " with its closing space.
        game.Tap("field").Type("Grxy").Press(Key.Left, shift: true).Press(Key.Delete).Press(Key.Backspace).Press(Key.Paste);
        Assert.Equal("Grüß-too ", name.Text);

        game.Press(Key.Tab).Type("hush").Press(Key.SelectAll).Press(Key.Copy);
        Assert.Equal("hush", secret.Text);
        // The field returns its real text to the code, but neither the screen nor the clipboard
        // may contain it after a copy.
        Assert.DoesNotContain("hush", game.ScreenText + game.Clipboard);
    }

    /// <summary>
    /// The scale is the smaller of width / 960 and height / 540. For 1024 by 768 that is 1.067,
    /// which makes the view 960 by 720 units; 2560 by 1080 gives 2 and 1280 by 540.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 960, 540)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2560, 1080, 1280, 540)]
    public void A_pinned_control_keeps_to_its_corner(int width, int height, float right, float top)
    {
        var corner = Ui.Box("corner", Color.White).Sized(40, 40).Pin(Align.TopRight, -10, -10);
        Ui.Canvas("view", corner);
        game.Resize(width, height);
        Assert.Equal(new Vector2(right - 10, top - 10), corner.Owner.ScreenRect.Max);
    }

    /// <summary>
    /// Markup takes up no room, so the tagged word fits on one line like the plain one. Six words
    /// fit at a height of 40 but not at 20, and a long word without a space overflows even at 80.
    /// </summary>
    [Theory]
    [InlineData("Panzer", 100, 24, false)]
    [InlineData("<b>Panzer</b><color=#ff0000>jäger</color>", 100, 24, false)]
    [InlineData("one two three four five six", 100, 40, false)]
    [InlineData("one two three four five six", 100, 20, true)]
    [InlineData("Panzerabwehrkanonenbedienung", 100, 80, true)]
    public void A_label_wraps_and_shrinks_but_no_further_than_can_be_read(string text, float width, float height,
        bool overflows) =>
        Assert.Equal(overflows, Ui.Label("label", text, 22).Sized(width, height).Overflows);

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Gallery();
        // These frames come before the count so that allocations made only once, on first use, are
        // not charged to the idle frame. The count covers the current thread only.
        game.Wheel(Screen.Size / 2, 0).Step(3).Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step().Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
