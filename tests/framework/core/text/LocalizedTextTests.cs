/*
 * Pins down how LocalizedText announces edits, nests batches and pads its parameters, and how
 * MessageDialogContent.OnValidate moves plain string fields into LocalizedText objects. The core
 * runs on an empty configuration without translations, so a key resolves to itself and can be
 * compared directly.
 */
using Vantor.UI.PredefinedWindows;

namespace Vantor.Tests.Text;

public sealed class LocalizedTextTests : IDisposable
{
    private readonly TestCore app = new("{}");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nested_batch_edits_announce_every_change_and_resolve_once()
    {
        var text = new LocalizedText();
        List<string> events = [];
        text.BecameDirty += () => events.Add("dirty");
        text.ValueUpdated += () => events.Add($"now {text.Value}");

        // Each setter raises BecameDirty at once, even inside a batch, but the value is resolved
        // when the outermost EndBatchEdit closes. That is why "inner ended" comes before "now
        // key". Outside a batch, the last edit resolves immediately.
        text.BeginBatchEdit();
        text.SetRawString("raw");
        text.BeginBatchEdit();
        text.SetLocalizedStringKey("key");
        text.EndBatchEdit();
        events.Add("inner ended");
        text.EndBatchEdit();
        text.SetRawString(null);

        Assert.Equal(["dirty", "dirty", "inner ended", "now key", "dirty", "now "], events);
        Assert.Equal(["Setting null reference as a text. Make sure this was intended!"], app.Warnings);
    }

    [Fact]
    public void A_batch_edit_that_changes_nothing_recomputes_nothing()
    {
        var text = new LocalizedText("key");
        // Reading Value gets any pending first resolution over with before updates are counted.
        _ = text.Value;
        var updates = 0;
        text.ValueUpdated += () => updates++;

        text.BeginBatchEdit();
        text.EndBatchEdit();

        Assert.Equal(0, updates);
    }

    [Fact]
    public void A_parameter_beyond_the_last_pads_the_list_and_a_negative_one_is_refused()
    {
        var text = new LocalizedText("key");

        // Index 2 on an empty list creates empty entries 0 and 1 first; index 0 is then replaced
        // in place.
        text.SetRawStringParameter(2, "c");
        text.SetLocalizedStringParameter(0, "a");

        Assert.Equal(["a", "", "c"], text.Parameters);
        Assert.Throws<ArgumentException>(() => text.SetRawStringParameter(-1, ""));
    }

    [Fact]
    public void A_dialog_in_the_older_form_is_moved_over_once()
    {
        var dialog = new MessageDialogContent
        {
            titleContent = new LocalizedText("kept"),
            text = "message",
            textParams = ["5"],
            buttons = ["yes", "no"],
            buttonParams = [["1"]],
        };

        dialog.OnValidate();
        // These edits would be overwritten by "message" and "5" if the second OnValidate moved the
        // old fields again.
        dialog.textContent.SetLocalizedStringKey("edited");
        dialog.textContent.SetRawStringParameter(0, "6");
        dialog.OnValidate();

        // The last Prepend puts the title first. "no" has no parameter because buttonParams has
        // one row for two buttons.
        Assert.Equal(
            ["kept()", "edited(6)", "yes(1)", "no()"],
            dialog.buttonsContent!.Prepend(dialog.textContent).Prepend(dialog.titleContent)
                .Select(text => $"{text}({string.Concat(text.Parameters)})"));
        Assert.False(dialog.textContent.localizedTextParams[0].isValueLocalizedStringKey);
        // This entry comes from the migration itself, so it shows that old parameters are carried
        // over as literal text, not as keys.
        Assert.False(dialog.buttonsContent![0].localizedTextParams[0].isValueLocalizedStringKey);
    }
}
