/*
 * Turns the list of languages into a tree with one subtree per language, in which each text is a
 * property under its key; languages without a name and entries without a key are left out.
 */
using Vantor.Serialization.Json;

namespace Vantor.Localization;

/// <summary>Writes translations into a configuration. The service reads them from the raw tree.</summary>
public sealed class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations> languages = [];

    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (var language in languages.Where(language => !string.IsNullOrEmpty(language.languageName)))
        {
            // TextsOf lower-cases the name in the same way to find this subtree, so both must
            // change together.
            var texts = tree.PropertyTrees[language.languageName.ToLowerInvariant()] = new PropertyTree();
            foreach (var entry in language.translationKeyValues.Where(entry => !string.IsNullOrEmpty(entry.key)))
                texts.Properties[entry.key] = new JsonProperty(entry.value);
        }

        return tree;
    }

    public void Deserialize(PropertyTree propertyTree) { }
}
