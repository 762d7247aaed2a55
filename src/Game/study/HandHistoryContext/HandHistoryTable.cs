using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;
using Platform;

namespace HandHistoryContext;

/// <summary>The overlay's table picture: the same table template as the play screen's, made under this object.</summary>
public sealed class HandHistoryTable : Platform.Component
{
    protected override void Start()
    {
        var path = ZEPQuestionSystem.Instance.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TablePrefabPath;
        if (!Templates.Exists(path))
        {
            Log.Warning($"The hand history has no table template \"{path}\".");
            return;
        }
        GameObject.Instantiate(path, Transform);
    }
}
