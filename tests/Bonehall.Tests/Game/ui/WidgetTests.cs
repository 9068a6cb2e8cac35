/*
 * Tries the shared controls (prices, lists, offers, tabs, switches, sliders, gauges and drop
 * buttons) on a sample dialog opened over a running game. Input goes through the simulated
 * pointer, and the sample records taps in Clicks. The test framework builds a new instance of the
 * class for each case, so no scroll position or click carries over, and Dispose ends the game.
 */
namespace Bonehall.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.Mid);
    /// <summary>
    /// Must stay below the game field: initialisers run in order, and the sample opens inside the
    /// started game.
    /// </summary>
    private readonly WidgetSample _sample = WidgetSample.Open();

    /// <summary>
    /// Zero is the top of the list, negative means pulled beyond the top, positive means scrolled
    /// down.
    /// </summary>
    private float Scroll => _sample.List.Content.LocalY;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APriceThatCannotBePaidShakesBeepsAndDoesNothing()
    {
        var price = _sample.Price;
        float restX = price.Node.LocalX;
        // One more than the save's 250,000 gold; the exact balance is tried further down and has
        // to be accepted.
        price.UpdateValue(AmountType.GOLD, 250_001);
        _game.Press(_game.PointOf("row0/price"));
        Assert.Equal(1.2f, price.Node.ScaleX);
        _game.Release().Step(2);
        Assert.NotEqual(restX, price.Node.LocalX);
        Assert.Contains("Beep", _game.Heard);
        Assert.Empty(_sample.Clicks);

        price.UpdateValue(AmountType.GOLD, 250_000);
        _game.Wait(0.4).Click("row0/price");
        Assert.Equal(["row0"], _sample.Clicks);
    }

    /// <summary>
    /// The limit between a tap and a drag lies between 9 and 11 units: 9 still clicks, 11 hands the
    /// pointer to the list.
    /// </summary>
    [Theory]
    [InlineData(-9, 1)]
    [InlineData(-11, 0)]
    public void DraggingAListByAButtonTakesOverFromTheClickAndSpringsBack(float distance, int clicks)
    {
        var start = _game.PointOf("row1/price") + new Vector2(0, 8);
        _game.Press(start).MoveTo(start + new Vector2(0, distance), 3)
            .MoveTo(start + new Vector2(0, clicks == 0 ? -18 : distance), 2);
        // The list is at its top already, so the downward drag pulls it into the negative until
        // the release.
        Assert.Equal(clicks == 0, Scroll < 0);
        _game.Release().Wait(0.5);
        Assert.Equal((clicks, 0, false), (_sample.Clicks.Count, Scroll, WorldButton.IsTapping));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void AListGlidesOnlyIfItWasStillMovingAtTheRelease(int stepsAtRest, bool glides)
    {
        var start = _sample.List.Node.Position + new Vector2(-40, -100);
        _game.Press(start).MoveTo(start + new Vector2(0, 40), 10).Step(stepsAtRest).Release().Wait(1);
        // The finger moves the list by 40 at most, so a position beyond 45 can only come from
        // gliding.
        Assert.Equal(glides, Scroll > 45);

        _game.Drag(start, start + new Vector2(0, 200)).Wait(1);
        // A drag far past the end stops where the last row meets the lower edge: the height of the
        // rows less that of the window.
        Assert.Equal(WidgetSample.Rows * WidgetSample.RowPitch - WidgetSample.ListHeight, Scroll);
        Assert.False(_game.CanClick("row0/price"));
        Assert.True(_game.CanClick("row7/price"));
    }

    [Theory]
    [InlineData("row1/price")]
    [InlineData("list")]
    public void ClosingADialogUnderAHeldPointerFreesTheMuseum(string held)
    {
        _game.Press(_game.PointOf(held));
        Assert.True(WorldButton.IsTapping);
        // The release comes when the dialog is gone, so closing has to end the tap; a flag left
        // set would keep the museum from answering.
        _game.Escape().Wait(0.3).Release();
        Assert.False(WorldButton.IsTapping);
    }

    [Fact]
    public void ScrollingDoesNotWakeAButtonThatIsNotControllable()
    {
        _sample.Price.BtnControllable = false;
        // Updating the list decides anew which rows can be clicked, and this must not overrule the
        // button's own setting.
        _sample.List.UpdateView();
        Assert.False(_game.CanClick("row0/price"));
    }

    [Fact]
    public void AGemOfferSurvivesScrollingFollowsTheBalanceAndLeavesAfterItsClick()
    {
        List<int> paid = [];
        // The save holds 200 gems, one too few for this offer, so the first click pays nothing and
        // the added gem makes the second one succeed.
        _sample.Offer.Show(201, 0.2f, gems =>
        {
            paid.Add(gems);
            return true;
        });
        _game.Wait(0.4).Click("offer/gem");
        Assert.Empty(paid);

        // Scrolling away only hides the offer; back at the top it has to appear again without a
        // new Show.
        _sample.List.UpdateContentsPositionY(10);
        Assert.False(_game.Wait(0.4).Shows("offer"));
        _sample.List.UpdateContentsPositionY(0);
        DataManager.Instance.GemAmount.Add(1);
        _game.Wait(0.2).Click("offer/gem").Wait(0.3);
        Assert.Equal([201], paid);
        Assert.False(_game.Shows("offer"));
    }

    [Fact]
    public void HidingAGemOfferCancelsItsDelayedShow()
    {
        _sample.Offer.Show(30, 0.2f, _ => true);
        _sample.Offer.Hide(false);
        // The wait is twice the delay, so a show that was still pending would have happened by
        // now.
        Assert.False(_game.Wait(0.4).Shows("offer"));
    }

    [Fact]
    public void TabsSwitchesAndSlidersAnswerThePointer()
    {
        _game.Click("tabs/second");
        Assert.Equal((false, true), (_game.Shows("first_page"), _game.Shows("second_page")));

        _sample.Switch.SetError(true, false);
        // An error is shown only while the switch is on, so the badge waits for the click.
        Assert.False(_game.Shows("ui_badge_error"));
        _game.Click("sample/switch");
        Assert.True(_sample.Switch.Value && _game.Shows("ui_badge_error"));
        _sample.Switch.Enable = false;
        _game.Click("sample/switch");
        Assert.True(_sample.Switch.Value);

        // The track lies off the middle of the screen.
        var knob = _game.PointOf("sample/volume");
        _game.Drag(knob, knob + new Vector2(30, 0));
        Assert.Equal(0.3f, _sample.Volume.Rate, 0.01f);
    }

    [Fact]
    public void AGaugeCountsAndShowsItsExcessOnTheSecondMeter()
    {
        var gauge = _sample.Gauge;
        bool isDone = false;
        gauge.UpdateValue(130, true, () => isDone = true);
        _game.Wait(0.4);
        // The count halts at 100 when the first meter is full, and the callback waits for the
        // excess as well.
        Assert.Equal((100, false), (gauge.ShowValue, isDone));
        _game.Wait(0.4);
        // 130 fills the first meter and puts the remaining 0.3 of a width on the second.
        Assert.Equal(("130%", true, gauge.MeterWidth, 0.3f * gauge.MeterWidth),
            (gauge.Text!.Text, isDone, gauge.MeterRdr.Size.X, gauge.Meter2Rdr!.Size.X));
    }

    [Fact]
    public void ADropButtonThatHasLeftTakesNoTapsAndReturnsToItsPlace()
    {
        var place = _sample.Drop.Node.LocalPosition;
        _sample.Drop.Hide(true);
        Assert.False(_game.Wait(0.2).CanClick("drop"));
        _sample.Drop.Show(true);
        _game.Wait(0.2).Click("drop");
        // Single also proves that the button, once back, reported one tap and no more.
        Assert.Equal((place, "drop"), (_sample.Drop.Node.LocalPosition, Assert.Single(_sample.Clicks)));
    }
}
