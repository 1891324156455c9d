namespace VYXSDK;

/// <summary>The records, built from the configuration component's two texts.</summary>
public sealed partial class PopUpService
{
    /// <summary>Builds one record per definition, in text order, and the common definition; without a
    /// configuration component nothing is built. Live states start again; tracker entries find the new records by id.</summary>
    public void InitializePopupDatas()
    {
        popUpDatas.Clear();
        if (configManager is not { } config) return;
        foreach (var d in PopupConfigText.Popups(config.popUpConfigContainer_Json).popupConfigData)
            popUpDatas.Add(new PopUpData(new PopUpDefination(d)));
        systemUICommonDefination = new SystemUICommonDefination(PopupConfigText.Common(config.systemUICommonConfig_Json));
    }

    public void SetupConfigManager(SUIConfigManager configMgr)
    {
        configManager = configMgr;
        InitializePopupDatas();
    }

    /// <summary>Every definition's id, in text order, from a fresh parse.</summary>
    public List<string> GetAllPopupCodesInConfig() =>
        configManager is { } c ? PopupConfigText.Popups(c.popUpConfigContainer_Json).popupConfigData.ConvertAll(static d => d.popUpId) : [];

    /// <summary>Marks the layout's template resolved, with <paramref name="template"/> (which may be null).</summary>
    public void UpdateCommonConfigTemplate(PopUpTemplateType templateType, Vyx.Engine.Template? template)
    {
        if (!systemUICommonDefination.popupConfigDataContainer.TryGetValue(templateType, out var entry)) return;
        entry.isTemplateLoaded = true;
        entry.template = template;
    }
}
