namespace Vantor.Audio;

/// <summary>Which of a key's entries one play goes through.</summary>
public enum SequenceOfPlay
{
    PlayOneRandomSound = 0,
    PlayAllSoundsRandomlyOneByOne = 1,

    /// <summary>One entry, the next in turn, also across runs of the application.</summary>
    PlayOneSound = 2,

    PlayAllSoundsOneByOne = 3,
}
