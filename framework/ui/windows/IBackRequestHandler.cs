namespace Vantor.UI;

/// <summary>A window that, while focused, takes the back key for itself.</summary>
public interface IBackRequestHandler
{
    void ProcessBackRequest();
}
