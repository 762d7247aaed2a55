namespace Platform;

/// <summary>Hears that its object became the selected one (text fields take the keyboard).</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEventData eventData);
}
