namespace Tarnwick.Menu.UI;

/// <summary>A switch made of two images; its button calls <see cref="Click"/>.</summary>
public sealed class CustomToggle(UIImage onImage, UIImage offImage) : Component
{
    public Action<bool>? onClick;

    public bool on { get; private set; }

    public void Set(bool isOn)
    {
        on = isOn;
        onImage.Owner.SetActive(on);
        offImage.Owner.SetActive(!on);
    }

    public void Click()
    {
        Set(!on);
        onClick?.Invoke(on);
    }
}
