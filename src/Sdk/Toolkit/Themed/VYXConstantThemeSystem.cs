namespace VYXSDK;

/// <summary>The states and trigger names that every themed widget and its animator controller share.</summary>
public static class VYXConstantThemeSystem
{
    /// <summary>A themed widget's look; each but <see cref="None"/> fires the trigger of the same place in <see cref="VYXButtonStates"/>.</summary>
    public enum SelectableState
    {
        None = 0,
        Appear = 1,
        Disappear = 2,
        Default = 3,
        Hover = 4,
        Disabled = 5,
        Pressed = 6,
        OnSelection = 7,
        OnSelectionHover = 8,
        OnselectionHoverClick = 9,
    }

    /// <summary>The animator triggers of the looks.</summary>
    public static class VYXButtonStates
    {
        public const string APPEAR = "Appear";
        public const string DISAPPEAR = "Disappear";
        public const string DEFAULT = "Default";
        public const string HOVER = "Hover";
        public const string PRESSED = "Pressed";
        public const string DISABLED = "Disabled";
        public const string ONSELECTION = "OnSelect";
        public const string ONHOVERSELECTION = "OnHoverSelect";
        public const string ONHOVERSELECTIONCLICK = "OnClickHoverSelect";

        /// <summary>All nine, in the order of the states.</summary>
        public static readonly string[] All = [APPEAR, DISAPPEAR, DEFAULT, HOVER, DISABLED, PRESSED, ONSELECTION, ONHOVERSELECTION, ONHOVERSELECTIONCLICK];
    }
}
