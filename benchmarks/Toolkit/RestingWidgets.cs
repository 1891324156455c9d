using BenchmarkDotNet.Attributes;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>A frame of one of every widget at rest, none under the pointer: themed and plain buttons, boxes,
/// radios, toggles, sliders, drop-downs, a list with its rows and the carousel; and, to compare, the same scene
/// with an empty page. At rest the widgets add nothing to the frame's allocations.</summary>
public class RestingWidgets
{
    ToolkitRun run = null!;
    ToolkitRun empty = null!;

    [GlobalSetup]
    public void Setup()
    {
        empty = new ToolkitRun(_ => { });
        for (var i = 0; i < 660; i++) empty.Frame();
        VYXNestedInfiniteScroll list = null!;
        VYXCircularScroll carousel = null!;
        run = new ToolkitRun(page =>
        {
            VYXUIPrimaryButtonTemplate.Create(page, "Save", 40, 40, 200);
            VYXChoiceTemplate.Group<VYXUIPrimaryRadioButtonGroup, VYXUIPrimaryRadioButton>(page, "Quality", 260, 40, 120, "Low", "High");
            VYXChoiceTemplate.Create<VYXUIPrimaryToggleButton>(page, "Autoplay", 520, 40, 160);
            VYXDropDownTemplate.Create(page, 700, 40, 200, "Newest", "Oldest");
            BasicTemplates.Button(page, "Refresh", 40, 120, 200);
            BasicTemplates.CheckBox(page, "Photos", 260, 120, 200, true);
            BasicTemplates.Radio(page, "Small", 480, 120, 200);
            BasicTemplates.Toggle(page, "On", "Off", 700, 120, 200);
            VYX2DDropDownTemplate.Create(page, "Sort", 920, 120, 240, "Newest", "Oldest");
            VYXSliderTemplate.Plain(page, "Volume", 40, 200, 400);
            VYXSliderTemplate.Stepped(page, "Zoom", 480, 200, 400);
            list = VYXListTemplate.Recycling(page, "List", 40, 280, 500, 400, ringSize: 10);
            list.OnHeight += _ => 64;
            carousel = VYXCircularScrollTemplate.Create(page, "Carousel", 580, 280, 660, 400, 120, 90, 400, 5);
        });
        for (var i = 0; i < 60; i++) run.Frame();
        list.InitData(1000);
        carousel.InitScrollData(12, 0);
        for (var i = 0; i < 600; i++) run.Frame();
    }

    [Benchmark]
    public void Frame() => run.Frame();

    [Benchmark]
    public void EmptyFrame() => empty.Frame();

    [GlobalCleanup]
    public void Cleanup()
    {
        run.Dispose();
        empty.Dispose();
    }
}
