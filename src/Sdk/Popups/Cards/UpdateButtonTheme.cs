using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Writes a card button's or check box's label, then shows it, its row re-shown a moment later so the row lays out anew.</summary>
public sealed class UpdateButtonTheme : Component
{
    public Image? clickPlate, hoverPlate, primaryPlate, iconPlate;
    public Label? primaryText;
    public Label? primaryTextRich;
    public Label? toggleText;

    public void UpdateTheme(ButtonInteractions interaction)
    {
        var label = interaction.InteractionKey;
        switch (interaction.type)
        {
            case ButtonType.Primary:
            case ButtonType.Secondary:
                if (primaryText) primaryText!.Text = label;
                else if (primaryTextRich) primaryTextRich!.Text = label;
                break;
            case ButtonType.Toggle:
                if (toggleText) toggleText!.Text = label;
                break;
        }
        SceneObject.SetActive(true);
        if (Transform.Parent is not { } parent) return;
        parent.SceneObject.SetActive(false);
        // A routine runs on an active object: the card's own behaviour takes the wait.
        var card = GetComponentInParent<CardBehaviour>(true);
        if (card) card!.StartRoutine(DelayActivation(parent.SceneObject));
        else parent.SceneObject.SetActive(true);
    }

    static IEnumerator DelayActivation(SceneObject row)
    {
        yield return Wait.Seconds(0.1f);
        if (row) row.SetActive(true);
    }
}
