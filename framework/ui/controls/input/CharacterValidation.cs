namespace Vantor.UI;

/// <summary>Which characters an input field takes.</summary>
public enum CharacterValidation
{
    None = 0,
    Integer = 1,
    Decimal = 2,
    Alphanumeric = 3,
    Name = 4,
    EmailAddress = 5,
}
