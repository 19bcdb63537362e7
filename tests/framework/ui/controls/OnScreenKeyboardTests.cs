/*
 * Edits an input field through a fake on-screen keyboard. A test taps the field to open it, then
 * sets Text and Status as a user's typing and closing would, and steps the app so that the field
 * picks them up.
 */
using Vantor.UI;

namespace Vantor.Tests.UI;

public sealed class OnScreenKeyboardTests : IDisposable
{
    private readonly Keyboard keyboard = new();
    private readonly ActionRecorder ends = new();
    private readonly TestCore app;
    private readonly InputField input;

    public OnScreenKeyboardTests()
    {
        // The app is built here and not in a field initializer, because the lambda needs the
        // keyboard instance.
        app = new("{}", [typeof(ActionRecorder)], configure: setup => setup with { OnScreenKeyboard = keyboard });
        input = InputFieldTests.Create(new ActionRecorder(), ends);
        input.Text = "7";
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(KeyboardStatus.Done, "712")]
    [InlineData(KeyboardStatus.Closed, "712")]
    [InlineData(KeyboardStatus.Canceled, "7")]
    public void Its_text_is_validated_and_cut_and_its_end_ends_the_edit(KeyboardStatus end, string expected)
    {
        (input.ContentType, input.CharacterLimit) = (ContentType.Pin, 3);
        app.Tap(input);
        Assert.Equal(new KeyboardRequest("7", KeyboardLayout.NumberPad, false, false, true, true), keyboard.Request);

        keyboard.Text = "7a1b23";
        app.Step();
        // The letters are dropped and 7123 is cut to three digits. The result is also written back
        // to the keyboard, so both sides agree.
        Assert.Equal(("712", "***"), (keyboard.Text, input.TextComponent!.Text));

        keyboard.Status = end;
        app.Step(2);
        Assert.Equal([expected], ends.Calls);
    }

    [Fact]
    public void A_line_break_submits_a_field_that_takes_none_and_closes_the_keyboard()
    {
        input.LineType = LineType.MultiLineSubmit;
        app.Tap(input);

        keyboard.Text = "one\rtwo";
        app.Step();

        // Everything after the break is lost, and the field itself calls Close.
        Assert.Equal(["one"], ends.Calls);
        Assert.Equal(KeyboardStatus.Closed, keyboard.Status);
    }

    private sealed class Keyboard : IOnScreenKeyboard, IKeyboardEdit
    {
        public KeyboardRequest? Request { get; private set; }

        public string Text { get; set; } = "";

        public KeyboardStatus Status { get; set; }

        public IKeyboardEdit Open(KeyboardRequest request)
        {
            (Request, Text, Status) = (request, request.Text, KeyboardStatus.Open);
            // Service and edit are the same object, so opening again overwrites the previous edit.
            return this;
        }

        public void Close() => Status = KeyboardStatus.Closed;
    }
}
