/*
 * Loads the node and keeps the raw subtree of translations beside it, so that a language's texts
 * can be looked up without first becoming objects. Load has to come first: until then there are no
 * languages and TextsOf returns null.
 */
namespace Vantor.Localization;

/// <summary>Finds languages and their texts in the node "localization".</summary>
internal sealed class LocalizationConfigNodeController
{
    private PropertyTree? translations;

    /// <summary>None until it is loaded.</summary>
    public LocalizationConfigNode? Node { get; private set; }

    public IReadOnlyList<ILanguage> Languages => Node?.languages ?? [];

    public LocalizationConfigNode Load(Config config)
    {
        translations = config.GetPropertyTree(LocalizationConfigNode.NodeKey)
            ?.GetPropertyTree(nameof(Node.languageTranslationsCollection));
        return Node = config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.NodeKey);
    }

    public ILanguage? FindLanguage(string? name) =>
        Languages.FirstOrDefault(language => string.Equals(language.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The lower-cased name matches the keys that LanguageTranslationsCollection.Serialize writes.
    /// </summary>
    public PropertyTree? TextsOf(ILanguage? language) =>
        language is null ? null : translations?.GetPropertyTree(language.Name.ToLowerInvariant());
}
