/*
 * Makes the calls that user-interface controls and waits make, against a core started with an
 * empty configuration and no service types. A table maps a readable name to each call. The theory
 * is given the names, looks the call up again and then checks that the core still runs and has
 * logged no error.
 */
using Vantor.Audio;
using Vantor.Data;
using Vantor.Localization;
using Vantor.States;
using Vantor.Store;
using Vantor.UI;

namespace Vantor.Tests.Startup;

/// <summary>A program that leaves out a framework service still runs the framework's controls and waits.</summary>
public class AbsentServicesTests
{
    /// <summary>
    /// Adding an entry adds a test case, and its key becomes the case's label. The two waits assert
    /// inside the entry that KeepWaiting is false, because a wait on a window that can never show
    /// would otherwise hold its caller for good.
    /// </summary>
    private static readonly Dictionary<string, Action> presses = new()
    {
        ["show a window"] = () => UICommands.ShowWindow("shop"),
        ["hide a window"] = () => UICommands.HideWindow("shop"),
        ["wait for a window to show"] = () => Assert.False(new WaitForWindowShow("shop").KeepWaiting),
        ["wait for a window to hide"] = () => Assert.False(new WaitForWindowHide("shop").KeepWaiting),
        ["play a sound"] = () => AudioCommands.Play(new AudioParam { audioKey = "click" }),
        ["play the button sound"] = AudioCommands.PlayPredefinedButtonSound,
        ["play a predefined sound"] = () => new PredefinedSound { key = "click" }.Play(),
        ["switch the state"] = () => StateCommands.SwitchState(new StateParam { state = "Menu" }),
        ["enter a substate"] = () => StateCommands.EnterSubstate(new SubStateParam { subState = "Shop" }),
        ["set a stored flag"] = () => DataCommands.SetBoolProperty(new() { propertyKey = "on", propertyValue = true }),
        ["set a stored text"] = () =>
            DataCommands.SetStringProperty(new() { propertyKey = "name", propertyValue = "Ann" }),
        ["change the language"] = () => LocalizationCommands.SetActiveLanguage(new() { language = "english" }),
        ["unlock an item"] = () => StoreCommands.UnlockItem(new() { itemID = "kit" }),
        ["buy an item"] = () => StoreCommands.BuyItemForCurrency(new() { itemID = "kit", currencyID = "gold" }),
        ["add currency"] = () => StoreCommands.AddCurrency(new() { currencyID = "gold", currencyCount = 5 }),
    };

    /// <summary>
    /// Passes names instead of delegates, since xUnit can serialize a string and so list and rerun
    /// each case by itself.
    /// </summary>
    public static TheoryData<string> Presses => [.. presses.Keys];

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_control_whose_service_is_absent_does_nothing(string press)
    {
        using var app = new TestCore("{}");

        presses[press]();

        Assert.True(Core.IsInitialized);
        Assert.Empty(app.Errors);
    }
}
