namespace Platform;

/// <summary>Hears once per frame, in the input phase, while its object is the selected one.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(PointerEventData eventData);
}
