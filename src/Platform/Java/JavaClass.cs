namespace Vyx.Java;

/// <summary>
/// A handle on a Java class: its static methods and fields. <see cref="JavaObject.Call"/> on a class
/// handle calls statics too. Throws <see cref="JavaException"/> when the run knows no such class.
/// </summary>
public sealed class JavaClass : JavaObject
{
    public JavaClass(string className) : this(JavaRegistry.Current, className) { }

    JavaClass(JavaRegistry registry, string className) : base(registry, registry.Find(className)) { }
}
