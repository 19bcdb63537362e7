namespace Vantor.Data;

/// <summary>A control that shows or edits one value.</summary>
public interface IContentContainer<T>
{
    T Content { get; set; }
}
