using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.PlayerInput;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// A client's betting controls, on the same screen objects as the local ones. The figures are those of the host's
/// last request, so the controls always initialise; the slider starts at the call level; every decision, fold and call
/// included, goes to the host through the client's bet input.
/// </summary>
public sealed class RemotePlayerInputUI : PlayerInputUI
{
    protected override bool CanBuildInputAtStart => true;

    protected override bool HasFigures() => true;

    protected override IPlayerInput CreateInput() => RemotePlayerInputBuilder.BuildPlayerInput();

    protected override PokerGameType CurrentVariant() => MultiplayerClientData.Instance.PokerGameType;

    protected override long CallAmount() => MultiplayerClientData.Instance.MastCallAmount;

    protected override bool NobodyHasBet() => MultiplayerClientData.Instance.MaxBet == 0;

    protected override float StartSliderValue(IPlayerInput input) => 0f;

    /// <summary>Puts the client's controls in place of the local ones on the objects <see cref="PlayerControls.Build"/> made.</summary>
    public static RemotePlayerInputUI ReplaceLocalControls(PlayerInputUI local)
    {
        var remote = local.GameObject.AddComponent<RemotePlayerInputUI>(r =>
        {
            r.FoldButton = local.FoldButton;
            r.CallButton = local.CallButton;
            r.RaiseButton = local.RaiseButton;
            r.AddBigBlindButton = local.AddBigBlindButton;
            r.SubBigBlindButton = local.SubBigBlindButton;
            r.AddHalfPotButton = local.AddHalfPotButton;
            r.AddPotButton = local.AddPotButton;
            r.AllInButton = local.AllInButton;
            r.RaiseSlider = local.RaiseSlider;
            r.RaiseText = local.RaiseText;
            r.CallText = local.CallText;
            r.RaiseCaption = local.RaiseCaption;
        });
        GameObject.Destroy(local);
        return remote;
    }
}
