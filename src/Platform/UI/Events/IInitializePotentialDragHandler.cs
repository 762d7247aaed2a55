namespace Platform;

/// <summary>Hears a press that may become its drag; may clear UseDragThreshold to drag at once.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
