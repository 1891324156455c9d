/*
 * Scores argument lists against one C# method or constructor and calls it. Cost tells how well the
 * arguments fit and whether trailing ones must be gathered into an array; that same flag has to
 * come back to Invoke or TryInvoke, because Prepare shapes the arguments by it without checking
 * the fit again. The prepared array then goes to the nested Code, which calls by reflection at
 * first and by a compiled delegate later. A holder, when bound, takes the place of the caller's
 * target.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Vyx.Java;

/// <summary>
/// One C# method or constructor behind a Java name, bound to a statics holder when it serves as a static
/// of a registered class. Its first calls go through reflection; its <see cref="CompiledCalls.After"/>th compiles
/// the invoker that every binding then shares.
/// </summary>
internal sealed class JavaMethod
{
    /// <summary>
    /// Bindings made by BindTo share this object, so calls through different holders add up towards
    /// the same eighth call.
    /// </summary>
    readonly Code code;
    readonly object? holder;

    JavaMethod(Code code, object? holder)
    {
        this.code = code;
        this.holder = holder;
    }

    public JavaMethod(MethodBase method) : this(new Code(method), null) { }

    public JavaMethod BindTo(object holder) => new(code, holder);

    public bool IsStatic => code.Method.IsStatic || holder is not null;

    public bool ReturnsVoid => ReturnType == typeof(void);

    /// <summary>
    /// For a constructor this is the declaring type, not void.
    /// </summary>
    public Type ReturnType => code.ReturnType;

    /// <summary>
    /// A params method shows its array type and then the dots, as in "log(String, Object[] ...)".
    /// </summary>
    public string Describe(string name) => name + "(" + string.Join(", ", code.Parameters.Select(JavaKinds.NameOf)) + (code.Element is null ? ")" : " ...)");

    /// <summary>The cost of calling with these arguments, <see cref="Arguments.NoMatch"/> when they do not fit;
    /// <paramref name="expanded"/> tells whether trailing arguments fill a params array.</summary>
    public int Cost(ReadOnlySpan<object?> args, out bool expanded)
    {
        expanded = false;
        var ps = code.Parameters;
        var fixedCount = code.Element is null ? ps.Length : ps.Length - 1;
        var best = Arguments.NoMatch;
        // The plain form comes first: an array or null in the last place is passed as the params
        // array itself.
        if (args.Length == ps.Length) best = Sum(args, ps, ps.Length);
        if (code.Element is { } element && args.Length >= fixedCount)
        {
            var head = Sum(args, ps, fixedCount);
            if (head == Arguments.NoMatch) return best;
            // The surcharge makes the gathered form lose whenever the plain one fits, since a last
            // argument that fits an array type costs at most 1. For (string, params object[]), the
            // call ("a", "b") fails the plain form and costs 0 + 10 + 3 = 13 gathered, while ("a",
            // null) stays plain at 1.
            var total = head + 10;
            for (var i = fixedCount; i < args.Length; i++)
            {
                var c = Arguments.Cost(args[i], element);
                if (c == Arguments.NoMatch) return best;
                total += c;
            }
            if (best == Arguments.NoMatch || total < best)
            {
                expanded = true;
                best = total;
            }
        }
        return best;
    }

    static int Sum(ReadOnlySpan<object?> args, Type[] ps, int count)
    {
        var total = 0;
        for (var i = 0; i < count; i++)
        {
            var c = Arguments.Cost(args[i], ps[i]);
            // NoMatch is -1 and must not be added: with a cost of 1 beside it the sum would be 0,
            // a perfect match.
            if (c == Arguments.NoMatch) return Arguments.NoMatch;
            total += c;
        }
        return total;
    }

    public object? Invoke(object? target, object?[] args, bool expanded, JavaRegistry registry) =>
        code.Invoke(holder ?? target, Prepare(args, expanded, registry));

    /// <summary>
    /// Calls a method whose declared result is exactly <typeparamref name="T"/> without boxing it, so
    /// that a primitive getter allocates nothing; false (nothing called) for any other result type.
    /// </summary>
    public bool TryInvoke<T>(object? target, object?[] args, bool expanded, JavaRegistry registry, out T value)
    {
        // A constructor reports its declaring type as its result, so it is excluded by name; the
        // caller then uses the boxing Invoke.
        if (!typeof(T).IsValueType || ReturnType != typeof(T) || code.Method is not MethodInfo)
        {
            value = default!;
            return false;
        }
        value = code.InvokeTyped<T>(holder ?? target, Prepare(args, expanded, registry));
        return true;
    }

    object?[] Prepare(object?[] args, bool expanded, JavaRegistry registry)
    {
        var ps = code.Parameters;
        if (expanded)
        {
            var final = new object?[ps.Length];
            var fixedCount = ps.Length - 1;
            for (var i = 0; i < fixedCount; i++) final[i] = Arguments.Convert(args[i], ps[i], registry);
            // The array has the declared element type, as the parameter demands, and is empty when
            // no trailing arguments came. For (string, params int[]), the call ("a", 1, 2) becomes
            // "a" and an int[] of 1 and 2.
            var rest = Array.CreateInstance(code.Element!, args.Length - fixedCount);
            for (var i = fixedCount; i < args.Length; i++) rest.SetValue(Arguments.Convert(args[i], code.Element!, registry), i - fixedCount);
            final[fixedCount] = rest;
            return final;
        }
        // The caller's array goes through untouched when no value changes, which spares an
        // allocation. The first changed value clones it and later ones reuse the clone, so the
        // caller never sees its arguments altered.
        var same = args;
        for (var i = 0; i < ps.Length; i++)
        {
            var c = Arguments.Convert(args[i], ps[i], registry);
            if (ReferenceEquals(c, args[i])) continue;
            if (ReferenceEquals(same, args)) same = (object?[])args.Clone();
            same[i] = c;
        }
        return same;
    }

    /// <summary>The reflected member and its compiled invoker.</summary>
    sealed class Code
    {
        public readonly MethodBase Method;
        public readonly Type[] Parameters;
        public readonly Type? Element;
        public readonly Type ReturnType;
        readonly CompiledCalls calls = new();
        Func<object?, object?[], object?>? invoker;

        public Code(MethodBase method)
        {
            Method = method;
            var ps = method.GetParameters();
            Parameters = [.. ps.Select(static p => p.ParameterType)];
            ReturnType = method is MethodInfo m ? m.ReturnType : method.DeclaringType!;
            // Element stays null unless the last parameter is marked params; that null is what
            // Cost and Describe test.
            if (ps.Length > 0 && ps[^1].IsDefined(typeof(ParamArrayAttribute))) Element = Parameters[^1].GetElementType();
        }

        /// <summary>
        /// One slot is enough, because TryInvoke lets only the method's own result type through as
        /// T.
        /// </summary>
        Delegate? typed;

        public object? Invoke(object? target, object?[] args)
        {
            if (invoker is { } compiled) return compiled(target, args);
            if (!calls.Due()) return Reflect(target, args);
            // The counter is shared with InvokeTyped, but each path compiles its own delegate when
            // first used after the count is reached.
            return (invoker ??= Compile<object?>())(target, args);
        }

        /// <summary>Without boxing once compiled; <typeparamref name="T"/> is the method's own result type.</summary>
        public T InvokeTyped<T>(object? target, object?[] args)
        {
            if (typed is Func<object?, object?[], T> compiled) return compiled(target, args);
            if (!calls.Due()) return (T)Reflect(target, args)!;
            return ((Func<object?, object?[], T>)(typed = Compile<T>()))(target, args);
        }

        // The exceptions of the member itself come out unwrapped, as they do from the compiled invoker.
        object? Reflect(object? target, object?[] args) => Method is ConstructorInfo c
            ? c.Invoke(BindingFlags.DoNotWrapExceptions, null, args, null)
            : Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);

        Func<object?, object?[], TResult> Compile<TResult>()
        {
            var target = Expression.Parameter(typeof(object), "target");
            var args = Expression.Parameter(typeof(object?[]), "args");
            // Each cast from object unboxes exactly, so a boxed sbyte would fail for a byte
            // parameter had Prepare not converted it.
            var values = Parameters.Select((p, i) => (Expression)Expression.Convert(Expression.ArrayIndex(args, Expression.Constant(i)), p)).ToArray();
            Expression body = Method switch
            {
                ConstructorInfo c => Expression.New(c, values),
                MethodInfo { IsStatic: true } m => Expression.Call(m, values),
                MethodInfo m => Expression.Call(Expression.Convert(target, m.DeclaringType!), m, values),
                _ => throw new NotSupportedException(Method.ToString()),
            };
            // A void call has no value to return, so the block runs it and then yields the default
            // of TResult, null for object.
            if (body.Type == typeof(void)) body = Expression.Block(body, Expression.Default(typeof(TResult)));
            else if (body.Type != typeof(TResult)) body = Expression.Convert(body, typeof(TResult));
            return Expression.Lambda<Func<object?, object?[], TResult>>(body, target, args).Compile();
        }
    }
}
