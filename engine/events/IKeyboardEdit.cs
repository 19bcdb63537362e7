namespace Kessa;

/// <summary>One use of the on-screen keyboard.</summary>
public interface IKeyboardEdit
{
    string Text { get; set; }

    KeyboardStatus Status { get; }

    void Close();
}
