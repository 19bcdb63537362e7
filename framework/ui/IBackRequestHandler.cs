namespace Vantor.UI;

/// <summary>A window that answers the back key itself while it has the focus.</summary>
public interface IBackRequestHandler
{
    void ProcessBackRequest();
}
