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
        switch (interaction.type)
        {
            case ButtonType.Primary: PrimaryButtonTheme(interaction); break;
            case ButtonType.Secondary: SecondaryButtonTheme(interaction); break;
            case ButtonType.Tertiary: TertiaryButtonTheme(interaction); break;
            case ButtonType.Toggle: ToggleTheme(interaction); break;
        }
        SceneObject.SetActive(true);
        if (Transform.Parent is not { } parent) return;
        parent.SceneObject.SetActive(false);
        // A routine runs on an active object: the card's own behaviour takes the wait.
        var card = GetComponentInParent<CardBehaviour>(true);
        if (card) card!.StartRoutine(DelayActivation(parent.SceneObject));
        else parent.SceneObject.SetActive(true);
    }

    /// <summary>The label into the plain caption, or the rich one when there is no plain one.</summary>
    void PrimaryButtonTheme(ButtonInteractions interaction)
    {
        if (primaryText) primaryText!.Text = interaction.InteractionKey;
        else if (primaryTextRich) primaryTextRich!.Text = interaction.InteractionKey;
    }

    void SecondaryButtonTheme(ButtonInteractions interaction) => PrimaryButtonTheme(interaction);

    /// <summary>A tertiary button shows no label.</summary>
    static void TertiaryButtonTheme(ButtonInteractions interaction) { }

    void ToggleTheme(ButtonInteractions interaction)
    {
        if (toggleText) toggleText!.Text = interaction.InteractionKey;
    }

    static IEnumerator DelayActivation(SceneObject row)
    {
        yield return Wait.Seconds(0.1f);
        if (row) row.SetActive(true);
    }
}
