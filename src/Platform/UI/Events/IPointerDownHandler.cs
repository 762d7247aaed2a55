namespace Platform;

/// <summary>Hears the pointer pressed over its object or a descendant.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
