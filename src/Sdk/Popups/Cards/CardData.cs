using Vyx.Engine;

namespace VYXSDK;

/// <summary>Fills a card from its popup's definition: ids, icons, header and body. Elements the template lacks are skipped.</summary>
public sealed class CardData : AbstractCardData
{
    /// <summary>Takes the record and its links, shows or hides the icons, and writes the texts.</summary>
    public void InitializeData(PopUpData popUpData, MediatorData mediatorData)
    {
        var d = popUpData.popUpDefination;
        cardID = d.popUpId;
        cardPriority = d.priority;
        cardType = d.behaviourType;
        currentData = popUpData;
        baseMediator = mediatorData.mediatorReference;
        lazyFollowReference = GetComponent<VYXTrackedLazyFollow>();
        commonDefination = PopUpService.Instance.CommonConfigs;
        if (popUpData.IsTemplateIconAvailable)
        {
            if (headerIcon) headerIcon!.Sprite = popUpData.templateIcon;
        }
        else
        {
            if (headerIcon)
            {
                if (string.IsNullOrEmpty(d.headerIconPath))
                {
                    headerIcon!.SceneObject.SetActive(false);
                    if (iconPanel) iconPanel!.SceneObject.SetActive(false);
                }
                else LoadImageFromPath(headerIcon!, d.headerIconPath, null);
            }
            if (bodyGraphicIcon)
            {
                if (string.IsNullOrEmpty(d.bodyInfoGraphicPath)) bodyGraphicIcon!.SceneObject.SetActive(false);
                else LoadImageFromPath(bodyGraphicIcon!, d.bodyInfoGraphicPath, null);
            }
        }
        UpdateVisibleUI(d);
    }

    /// <summary>Header and body, each with "\n" as written in the configuration turned into a line break; empty hides them.</summary>
    public void UpdateVisibleUI(PopUpDefination d)
    {
        if (headerText)
        {
            var empty = string.IsNullOrEmpty(d.headertext);
            headerText!.SceneObject.SetActive(!empty);
            if (!empty) headerText.Text = Lines(d.headertext);
        }
        if (bodyText && bodyText!.Transform.Parent is { } row)
        {
            var empty = string.IsNullOrEmpty(d.bodyText);
            row.SceneObject.SetActive(!empty);
            if (!empty) bodyText.Text = Lines(d.bodyText);
        }
    }

    /// <summary>Shows the sprite at <paramref name="path"/>; with none there the image keeps its sprite.</summary>
    public void LoadImageFromPath(Image image, string path, Sprite? sprite)
    {
        if (Resources.Load<Sprite>(path) is { } loaded) image.Sprite = loaded;
    }

    static string Lines(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
