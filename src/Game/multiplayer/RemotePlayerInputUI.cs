using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.PlayerInput;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// A client's betting controls, on the same screen objects as the local ones. The figures are those of the host's
/// last request, so the controls always initialise; every decision, fold and call included, goes to the host through
/// the client's bet input. The slider starts one big blind above the call level, as on a single device: at the call
/// level the raise button would offer a raise to the amount of a call, which the host books as a larger raise.
/// </summary>
public sealed class RemotePlayerInputUI : PlayerInputUI
{
    protected override bool CanBuildInputAtStart => true;

    protected override bool HasFigures() => true;

    protected override IPlayerInput CreateInput() => RemotePlayerInputBuilder.BuildPlayerInput();

    protected override PokerGameType CurrentVariant() => MultiplayerClientData.Instance.PokerGameType;

    protected override long CallAmount() => MultiplayerClientData.Instance.MastCallAmount;

    protected override bool NobodyHasBet() => MultiplayerClientData.Instance.MaxBet == 0;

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
