namespace Platform;

/// <summary>Hears the release of a press that it received.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
