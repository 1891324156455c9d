using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The keyboard's frame: the shift double-tap clock, the back-space hold, the preview and the clear key.</summary>
public sealed partial class VYXVirtualKeyBoard
{
    /// <summary>How long back-space is held before it clears the field, seconds.</summary>
    public const float BackSpaceHoldToClear = 1;

    protected override void OnUpdate()
    {
        var dt = Clock.DeltaTime;
        if (j_counter <= j_doubleTapDelay) j_counter += dt;
        if (isBackSpacePressed)
        {
            backSpacePressTimer += dt;
            if (backSpacePressTimer >= BackSpaceHoldToClear)
            {
                OnClearButtonClicked();
                isBackSpacePressed = false;
            }
        }
        if (j_input is null) return;
        var newline = j_prevButton == Constants.NEWLINE;
        if (newline && !j_input.isMultiLineSupported())
        {
            j_prevButton = "";
            HideKeyBoard(false, false, false);
            return;
        }
        if (newline) j_prevButton = "";
        SetPreview(newline ? "" : Preview(j_input));
    }

    /// <summary>The preview of a field's text: masked for a password, and from <see cref="maxTexEllipsis"/> + 3
    /// characters on only its end after "...". Allocates only when the text changed.</summary>
    string Preview(IKeyboardInput field)
    {
        var text = field.Text;
        if (ReferenceEquals(text, previewSource) && field.isPasswordInput() == previewMasked) return previewShown;
        previewSource = text;
        previewMasked = field.isPasswordInput();
        var s = previewMasked ? new string('*', text.Length) : text;
        if (s.Length >= maxTexEllipsis + 3)
        {
            var start = s.Length - (maxTexEllipsis + 1);
            // Never start the tail inside a surrogate pair.
            if (char.IsLowSurrogate(s[start]) && start > 0) start++;
            s = "..." + s[start..];
        }
        return previewShown = s;
    }

    [RunState] string? previewSource;
    [RunState] bool previewMasked;
    [RunState] string previewShown = "";

    void SetPreview(string s)
    {
        if (ReferenceEquals(s, shownPreview)) return;
        shownPreview = s;
        if (suggestedText) suggestedText!.Text = s;
        var show = s.Length > 0;
        if (clearBtn && clearBtn!.SceneObject.ActiveSelf != show) clearBtn.SceneObject.SetActive(show);
    }
}
