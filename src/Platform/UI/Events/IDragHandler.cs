namespace Platform;

/// <summary>Hears every frame the pointer moves during its drag. Marks the object that a drag belongs to.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
