/// <summary>What a player can consent to.</summary>
public enum ConsentType
{
    analytics = 0,
    iaps = 1,
    multiplayer = 2,
    advertisements = 3,
    multi = 100,
}
