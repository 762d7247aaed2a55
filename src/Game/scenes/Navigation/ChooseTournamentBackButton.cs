using Core.Component;
using Platform;

namespace GameScenes.Navigation;

/// <summary>On the tournament choosers: the back key returns to the career-mode screen.</summary>
public sealed class ChooseTournamentBackButton : Platform.Component
{
    protected override void OnEnable() => BackKey.AddScreen(this);

    protected override void OnDisable() => BackKey.RemoveScreen(this);

    // Only when no dialog is open: the back key closes that first.
    protected override void Update()
    {
        if (BackKey.ReleasedFor(this)) SceneManager.LoadChooseCareerModeScreen();
    }
}
