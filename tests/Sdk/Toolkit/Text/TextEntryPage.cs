using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The text-entry scene's fields, reached as a person reaches them.</summary>
internal static class TextEntryPage
{
    /// <summary>Clicks the field where it says what it takes and lets editing begin (at the latest one step after the
    /// click); returns the field's component.</summary>
    public static T Edit<T>(TestApp app, string field, string placeholder) where T : Component
    {
        var component = app.Find(field).GetComponent<T>() ?? throw new HarnessFailure($"{field} has no {typeof(T).Name}");
        app.Click(placeholder);
        app.Frame();
        return component;
    }
}
