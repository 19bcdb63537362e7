namespace Vantor.UI;

/// <summary>Where the framework's buttons report their clicks.</summary>
public interface IButtonWasClickedMethodHandler
{
    void ButtonWasClicked(string trackingId);
}
