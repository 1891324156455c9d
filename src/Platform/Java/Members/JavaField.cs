/*
 * Reads and writes one C# field or property on behalf of a Java name. JavaObject checks CanRead or
 * CanWrite first; for a read it then tries TryGet and falls back to Get when that answers false.
 * Both ways of reading advance one counter, writes advance another, and each path caches its own
 * compiled delegate. No lock guards those caches: racing threads may compile twice, and either
 * delegate does the same work.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Vyx.Java;

/// <summary>A C# field, constant or property behind a Java field name; its first reads and writes go through
/// reflection, and the <see cref="CompiledCalls.After"/>th compiles the accessor.</summary>
internal sealed class JavaField
{
    readonly MemberInfo member;
    /// <summary>
    /// When set, it replaces the caller's target on each access, which lets an instance member of a
    /// statics object serve as a Java static.
    /// </summary>
    readonly object? holder;
    readonly CompiledCalls reads = new(), writes = new();
    Func<object?, object?>? getter;
    Action<object?, object?>? setter;
    Delegate? typedGetter;

    JavaField(MemberInfo member, object? holder)
    {
        this.member = member;
        this.holder = holder;
        Type = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
        CanRead = member is FieldInfo || ((PropertyInfo)member).GetMethod is { IsPublic: true };
        CanWrite = member switch
        {
            FieldInfo fi => !fi.IsInitOnly && !fi.IsLiteral,
            PropertyInfo pi => pi.SetMethod is { IsPublic: true },
            _ => false,
        };
    }

    public JavaField(MemberInfo member) : this(member, null) { }

    /// <summary>
    /// The bound copy starts with fresh counters and no compiled accessors, unlike a bound
    /// JavaMethod, which shares them.
    /// </summary>
    public JavaField BindTo(object holder) => new(member, holder);

    public Type Type { get; }

    public bool CanRead { get; }

    /// <summary>False for constants, read-only fields and properties without a public setter (Java's final).</summary>
    public bool CanWrite { get; }

    public object? Get(object? target)
    {
        target = holder ?? target;
        if (getter is { } compiled) return compiled(target);
        if (!reads.Due()) return Reflect(target);
        return (getter ??= CompileGetter())(target);
    }

    /// <summary>Reads a field declared exactly as <typeparamref name="T"/> without boxing; false for any other type.</summary>
    public bool TryGet<T>(object? target, out T value)
    {
        // An int field asked for as long is turned away here, so the caller goes through Get and a
        // conversion; constants take that way too.
        if (!typeof(T).IsValueType || Type != typeof(T) || member is FieldInfo { IsLiteral: true })
        {
            value = default!;
            return false;
        }
        target = holder ?? target;
        // T equals Type from here on, so one untyped slot is enough. After five calls of Get, the
        // third call here is the eighth read and compiles; a later Get then compiles its own
        // getter at once.
        if (typedGetter is Func<object?, T> compiled) value = compiled(target);
        else if (!reads.Due()) value = (T)Reflect(target)!;
        else value = ((Func<object?, T>)(typedGetter = CompileGetter<T>()))(target);
        return true;
    }

    /// <summary>
    /// The value must already have the member's type, as JavaObject.Write ensures through
    /// Arguments.Convert: the compiled setter unboxes exactly, so a boxed int meant for a long
    /// field would throw.
    /// </summary>
    public void Set(object? target, object? value)
    {
        target = holder ?? target;
        if (setter is { } compiled) compiled(target, value);
        else if (!writes.Due()) Reflect(target, value);
        else (setter ??= CompileSetter())(target, value);
    }

    // The exceptions of a property's own accessors come out unwrapped, as they do from the compiled ones.
    object? Reflect(object? target) => member is FieldInfo f
        ? f.IsLiteral ? f.GetRawConstantValue() : f.GetValue(target)
        : ((PropertyInfo)member).GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    void Reflect(object? target, object? value)
    {
        if (member is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    bool IsStatic => member is FieldInfo f ? f.IsStatic : ((PropertyInfo)member).GetMethod?.IsStatic ?? ((PropertyInfo)member).SetMethod!.IsStatic;

    Expression? Instance(ParameterExpression target) => IsStatic ? null : Expression.Convert(target, member.DeclaringType!);

    Func<object?, object?> CompileGetter()
    {
        if (member is FieldInfo { IsLiteral: true } constant)
        {
            var value = constant.GetRawConstantValue();
            return _ => value;
        }
        return CompileGetter<object?>();
    }

    Func<object?, TResult> CompileGetter<TResult>()
    {
        var target = Expression.Parameter(typeof(object), "target");
        Expression access = Expression.MakeMemberAccess(Instance(target), member);
        // Converting to object boxes a value type; when the types agree the step is left out,
        // which keeps compiled typed reads free of boxing.
        if (access.Type != typeof(TResult)) access = Expression.Convert(access, typeof(TResult));
        return Expression.Lambda<Func<object?, TResult>>(access, target).Compile();
    }

    Action<object?, object?> CompileSetter()
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        var assign = Expression.Assign(Expression.MakeMemberAccess(Instance(target), member), Expression.Convert(value, Type));
        return Expression.Lambda<Action<object?, object?>>(assign, target, value).Compile();
    }
}
