using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class PlayerInputUITests
{
    [Fact]
    public void TheHumanPlaysAWholeNoLimitHandWithTheMouse()
    {
        using var t = new ControlsTable(PokerGameType.NoLimitHoldem);
        Assert.False(t.ControlsShown);
        Assert.True(t.Parts.AccelerateButton.GameObject.ActiveInHierarchy);

        // Under the gun before the flop: 100 to call, the quick buttons captioned in the first shown frame.
        Assert.True(t.DealUntilAsked());
        Assert.True(t.ControlsShown);
        Assert.False(t.Parts.AccelerateButton.GameObject.ActiveInHierarchy);
        t.Table.Step();
        Assert.Equal("Call\n100", ControlsTable.CaptionOf(t.Input.CallButton!));
        Assert.Equal(new[] { "1/2 Pot", "Pot", "All-in" },
            new[] { t.Input.AddHalfPotButton!, t.Input.AddPotButton!, t.Input.AllInButton! }.Select(ControlsTable.CaptionOf));
        // The slider starts at the smallest raise: to 200, chips without a currency sign, facing the big blind.
        Assert.Equal("200", t.Input.RaiseText!.Value);
        Assert.Equal("Raise to", t.Input.RaiseCaption!.Value);

        t.Click(t.Input.AddBigBlindButton!);
        Assert.Equal("300", t.Input.RaiseText.Value);
        t.Click(t.Input.SubBigBlindButton!);
        t.Click(t.Input.SubBigBlindButton!);
        Assert.Equal("100", t.Input.RaiseText.Value);
        t.DragSlider(0.5f);
        Assert.InRange(t.Input.RaiseSlider!.Value, 0.4f, 0.6f);
        t.Click(t.Input.AddPotButton!);
        // The pot is the blinds, 150, of the 900 beyond the highest bet.
        Assert.Equal(150f / 900f, t.Input.RaiseSlider.Value, 4);
        Assert.Equal("300", t.Input.RaiseText.Value);

        t.Click(t.Input.RaiseButton!);
        Assert.False(t.ControlsShown);
        Assert.True(t.Parts.AccelerateButton.GameObject.ActiveInHierarchy);
        Assert.Equal(700, t.Human.GetChipsCount());

        // After the flop the opponents checked or called: nothing to call, so the call button checks.
        Assert.True(t.StepUntil(() => t.Human.IsAnswerPending));
        Assert.Equal("Check", ControlsTable.CaptionOf(t.Input.CallButton!));
        // Nobody has bet this round: a raise is the round's first bet.
        Assert.Equal("Bet", t.Input.RaiseCaption!.Value);
        t.Click(t.Input.CallButton!);
        Assert.True(t.StepUntil(() => t.Human.IsAnswerPending));
        t.Click(t.Input.AllInButton!);
        Assert.Equal(1f, t.Input.RaiseSlider!.Value);
        Assert.Equal("700", t.Input.RaiseText!.Value);
        t.Click(t.Input.RaiseButton!);
        Assert.Equal(0, t.Human.GetChipsCount());

        t.Table.PlayToEnd();
        Assert.False(t.ControlsShown);
        Assert.DoesNotContain(((MemoryLogSink)Log.Sink).Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void FoldEndsTheHumansHandAndTheNextRequestShowsFreshFigures()
    {
        using var t = new ControlsTable(PokerGameType.NoLimitHoldem);
        Assert.True(t.DealUntilAsked());
        t.Click(t.Input.FoldButton!);
        Assert.False(t.ControlsShown);
        Assert.Equal(1000, t.Human.GetChipsCount());
        t.Table.PlayToEnd();

        // The next hand the human is the button's neighbour; the caption follows that hand's call.
        Assert.True(t.DealUntilAsked());
        long call = t.Table.Hand.CurrentHandTrade.GetPlayerBetMustCallAmount(t.Human);
        Assert.Equal(call <= 0 ? "Check" : "Call\n" + call, ControlsTable.CaptionOf(t.Input.CallButton!));
    }

    [Theory]
    // Omaha, Lowball and Hi-Lo size raises by the pot: the quick buttons are a quarter, half and the whole pot.
    // Chips carry no currency sign; only money does.
    [InlineData(PokerGameType.PotLimitOmaha)]
    [InlineData(PokerGameType.LowBall)]
    [InlineData(PokerGameType.HiLoOmaha)]
    public void PotLimitVariantsShowPotSizedButtonsAndChipsWithoutASign(PokerGameType variant)
    {
        using var t = new ControlsTable(variant);
        Assert.True(t.DealUntilAsked());
        t.Table.Step();
        Assert.Equal(new[] { "1/4 Pot", "1/2 Pot", "Pot" },
            new[] { t.Input.AddHalfPotButton!, t.Input.AddPotButton!, t.Input.AllInButton! }.Select(ControlsTable.CaptionOf));
        // Pot 150 plus the call of 100: the largest raise is to 100 + 250.
        t.Click(t.Input.AllInButton!);
        Assert.Equal("350", t.Input.RaiseText!.Value);
        t.Click(t.Input.RaiseButton!);
        Assert.Equal(650, t.Human.GetChipsCount());
    }

    [Fact]
    public void AStackTooShortToRaiseHidesEveryRaiseControlAndCallGoesAllIn()
    {
        using var t = new ControlsTable(PokerGameType.NoLimitHoldem, humanChips: 80);
        Assert.True(t.DealUntilAsked());
        global::Platform.Component[] raiseControls =
        {
            t.Input.RaiseButton!, t.Input.AddBigBlindButton!, t.Input.SubBigBlindButton!, t.Input.RaiseSlider!,
            t.Input.RaiseText!, t.Input.AddHalfPotButton!, t.Input.AddPotButton!, t.Input.AllInButton!,
        };
        Assert.All(raiseControls, c => Assert.False(c.GameObject.ActiveInHierarchy, c.Name));
        Assert.True(t.Input.FoldButton!.GameObject.ActiveInHierarchy);
        t.Click(t.Input.CallButton!);
        Assert.Equal(0, t.Human.GetChipsCount());
    }

    [Fact]
    public void InAHostGameTheAccelerateButtonNeverShows()
    {
        using var t = new ControlsTable(PokerGameType.NoLimitHoldem, hostGame: true);
        Assert.False(t.Parts.AccelerateButton.GameObject.ActiveSelf);
        Assert.True(t.DealUntilAsked());
        t.Click(t.Input.FoldButton!);
        Assert.False(t.ControlsShown);
        Assert.False(t.Parts.AccelerateButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutAHandTheControlsOnlyReadTheirTexts()
    {
        using var host = new HeadlessHost();
        FrameworkReset.ResetAll();
        var parts = PlayerControls.Build();
        host.Step();
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.StartPlayerAnswer, null);
        host.Steps(2);

        Assert.True(parts.ShowHide.PlayerInputRoot!.ActiveInHierarchy);
        Assert.Null(parts.Input.PlayerInput);
        Assert.Equal("", parts.Input.RaiseText!.Value);
        Assert.False(ZEPQuestionSystem.Instance.CanAskQuestion(CurrentHand.CurrentHandService));
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        ZEPEventSystem.Instance.SendEvent(PlayerEventIds.EndPlayerAnswer, null);
        Assert.False(parts.ShowHide.PlayerInputRoot.ActiveInHierarchy);
    }
}
