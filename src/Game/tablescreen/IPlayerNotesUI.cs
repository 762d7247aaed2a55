namespace UI.PlayUI;

/// <summary>What the service "PlayerNotesUI" answers: the notes panel, opened on one opponent's name.</summary>
public interface IPlayerNotesUI
{
    void ShowNotes(string playerName);
}
