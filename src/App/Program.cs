namespace Vyx.App;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["--list-scenes"]) return 0;
        Console.Error.WriteLine("vyx-gallery: the window is not built yet");
        return 1;
    }
}
