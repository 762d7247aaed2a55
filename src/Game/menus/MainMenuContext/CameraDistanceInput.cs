/*
 * Links a slider to GlobalState.CameraDistance, in both directions.
 */
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>The camera-distance slider: shows the option and saves every change.</summary>
public sealed class CameraDistanceInput : Platform.Component
{
    public Slider? _slider;

    protected override void Start()
    {
        _slider ??= GetComponent<Slider>();
        if (_slider == null) return;
        // Set silently and before the listener is added, so showing the stored value does not
        // write it back.
        _slider.SetValueWithoutNotify(GlobalState.Instance.CameraDistance);
        _slider.OnValueChanged.AddListener(value => GlobalState.Instance.CameraDistance = value);
    }
}
