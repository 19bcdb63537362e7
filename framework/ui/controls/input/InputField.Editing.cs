/*
 * Carries an edit from request to end. ActivateInputField only raises a flag, which LateUpdate
 * turns into BeginEdit; from then on an on-screen keyboard, if there is one, is polled at each
 * late update, while without one the keys drive the text. Both ways end in DeactivateInputField,
 * which reads WasCanceled, so that must be set before the call.
 */
namespace Vantor.UI;

// How an edit begins and ends, and the edit through the on-screen keyboard.
public partial class InputField : ISubmitHandler, ILateUpdatable
{
    private const char EndOfText = '\u0003';

    private IKeyboardEdit? keyboard;
    private string textAtEditStart = "";
    private bool shouldActivateNextUpdate;
    private bool hasDoneFocusTransition;

    /// <summary>Whether it is being edited.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Whether the last edit was cancelled.</summary>
    public bool WasCanceled { get; private set; }

    private static bool EditsInPlace => TextInput.OnScreenKeyboard is null;

    /// <summary>Begins an edit, late in this frame.</summary>
    public void ActivateInputField()
    {
        if (TextComponent?.Font is null || !IsUsable)
            return;
        // A request during an edit leaves the flag down, so the edit is not begun twice.
        shouldActivateNextUpdate = !IsFocused;
        if (keyboard is { Status: not KeyboardStatus.Open })
            OpenKeyboard();
    }

    public void DeactivateInputField()
    {
        shouldActivateNextUpdate = hasDoneFocusTransition = false;
        if (!IsFocused)
            return;
        // Cleared first, so that a listener below that deactivates the field again returns at the
        // check above.
        IsFocused = false;
        keyboard?.Close();
        keyboard = null;
        TextInput.Stop();
        MoveTextStart(shift: false);
        if (TextComponent is null || !IsInteractable)
            return;

        // Comes before the listeners, so that after a cancel they get the restored text.
        if (WasCanceled)
            Text = textAtEditStart;
        OnEndEdit.Execute(Text);
        ValueChanged?.Invoke(Text);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ActivateInputField();
    }

    public override void OnDeselect()
    {
        DeactivateInputField();
        base.OnDeselect();
    }

    public void OnSubmit() => ActivateInputField();

    void ILateUpdatable.LateUpdate()
    {
        if (shouldActivateNextUpdate)
            BeginEdit();
        else if (keyboard is not null)
            FollowKeyboard(keyboard);
        if (IsFocused)
            PlaceCaret();
    }

    protected override void OnLeftClick() => ActivateInputField();

    protected override void OnAwake()
    {
        OnValueChange.Initialize();
        OnEndEdit.Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Connect();
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        Disconnect(TextComponent);
        base.OnDisable();
    }

    protected override void ShowState(SelectionState state, bool instant)
    {
        base.ShowState(hasDoneFocusTransition ? SelectionState.Highlighted : state, instant);
        // Set after the call above, so the press itself still shows; of Pressed and then Normal,
        // the second shows as Highlighted, until DeactivateInputField lowers the flag.
        hasDoneFocusTransition |= state == SelectionState.Pressed;
    }

    private void BeginEdit()
    {
        // Comes before the flags: an OnSelect that it causes would raise the request again, and
        // the next line clears that.
        Select();
        (shouldActivateNextUpdate, IsFocused, WasCanceled) = (false, true, false);
        textAtEditStart = buffer.Text;
        if (EditsInPlace)
        {
            TextInput.Start();
            SelectAll();
        }
        else
        {
            OpenKeyboard();
            MoveTextEnd(shift: false);
        }
    }

    private void OpenKeyboard() => keyboard = TextInput.OnScreenKeyboard?.Open(new KeyboardRequest(
        buffer.Text,
        keyboardType,
        Autocorrects: inputType == InputType.AutoCorrect,
        MultiLine,
        IsSecure: inputType == InputType.Password,
        ShouldHideMobileInput));

    private void FollowKeyboard(IKeyboardEdit edit)
    {
        var isSubmitted = false;
        if (edit.Text != buffer.Text)
        {
            buffer.Text = Filter(edit.Text, out isSubmitted);
            buffer.MoveTo(buffer.Text.Length, selects: false);
            // Written back only when Filter changed something, so that the keyboard drops the
            // refused characters too.
            if (edit.Text != buffer.Text)
                edit.Text = buffer.Text;
            ReportChange();
        }

        // Whatever ran on the change may have closed or replaced the keyboard, and then this edit
        // must not end the new one.
        if (edit != keyboard || edit.Status == KeyboardStatus.Open && !isSubmitted)
            return;
        WasCanceled = edit.Status == KeyboardStatus.Canceled;
        DeactivateInputField();
    }

    /// <summary>What would be left of a text had it been typed character by character.</summary>
    private string Filter(string typed, out bool isSubmitted)
    {
        var text = "";
        isSubmitted = false;
        for (var i = 0; i < typed.Length && !isSubmitted; i++)
        {
            var character = Validate(text, text.Length, typed[i] is '\r' or EndOfText ? '\n' : typed[i]);
            // In a MultiLineSubmit field a line break that passes validation ends the loop:
            // "ab\ncd" gives "ab" and a submit.
            isSubmitted = character == '\n' && lineType == LineType.MultiLineSubmit;
            if (!isSubmitted && character != InputValidation.Refused)
                text += character;
        }

        // Cut only after the loop, so a break past the limit still submits.
        return CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
    }
}
