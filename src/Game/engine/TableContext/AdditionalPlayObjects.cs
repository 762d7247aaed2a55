/*
 * Start asks the question system for the seat layout and looks up whether the selector template
 * exists, then keeps both results for the two read-only properties, which give null and false
 * until Start has run.
 */
using Core.Context;
using GlobalDataContext;
using Platform;

namespace PokerPlayObject.TableContext;

/// <summary>Keeps the seat layout and checks for the player-selector template; nothing uses either yet.</summary>
public class AdditionalPlayObjects : Platform.Component
{
    public const string ContainerEventId = "PlayerInfoEvent";
    public const string CurrentPlayerSelectorPath = "Prefab/PokerTables/CurrentPlayerSelector";

    public string PlayerSelectorPrefabPath = "";

    private PlayerInfoSettingsDTO? _playerInfoSettings;
    private bool _hasPlayerSelector;

    public PlayerInfoSettingsDTO? PlayerInfoSettings => _playerInfoSettings;

    public bool HasPlayerSelector => _hasPlayerSelector;

    protected override void Start()
    {
        _playerInfoSettings = ZEPQuestionSystem.Instance.Question<PlayerInfoSettingsDTO>(ServiceIds.PlayerInfoSettings);
        // Only the template's presence is recorded; no object is created from it here.
        _hasPlayerSelector = Templates.Exists(CurrentPlayerSelectorPath);
    }
}
