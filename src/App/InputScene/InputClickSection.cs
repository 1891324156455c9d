using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>Three buttons to hover and click (the gaze dwells on them too), the count of clicks, and a trigger button that fires on the release.</summary>
internal static class InputClickSection
{
    public static void Build(RectTransform page, float x, float y, float width)
    {
        InputScene.Heading(page, "Hover and click", x, y, width);
        var s = VYXToolkitTheme.Step;
        var w = (width - 2 * 2 * s) / 3;
        var status = InputScene.Text(page, "Nothing clicked yet", x, y + 112, width, VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        var counter = page.SceneObject.AddComponent<ClickCounter>();
        counter.Line = status;
        string[] names = ["One", "Two", "Three"];
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            var button = BasicTemplates.Button(page, name, x + i * (w + 2 * s), y + 40, w);
            button.SceneObject.AddComponent<VYXGazeInteractable>();
            button.onButtonClick.AddListener(() => counter.Clicked(name));
        }
    }
}
