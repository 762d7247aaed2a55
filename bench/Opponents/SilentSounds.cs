using Platform;
using SoundContext;

namespace Bench.Opponents;

/// <summary>
/// Gives the scene a sound manager with an empty clip for every sound id and no audio source, so the dealer's
/// sounds find their clip and play nothing, and no missing-clip line is built for each of them.
/// </summary>
internal static class SilentSounds
{
    private static readonly string[] Ids =
    {
        SoundEventId.ButtonClick, SoundEventId.CallSound, SoundEventId.CheckSound, SoundEventId.RaiseSound,
        SoundEventId.FoldCards, SoundEventId.CardPlace, SoundEventId.GetChips, SoundEventId.RealPlayerMove,
    };

    public static void Install()
    {
        foreach (var id in Ids) Resources.RegisterClip(SoundManager.SoundFolder + "/" + id, new AudioClip(id, new float[1]));
        SoundManager.Reset();
        new GameObject(SoundEventId.SoundManager).AddComponent<SoundManager>();
    }
}
