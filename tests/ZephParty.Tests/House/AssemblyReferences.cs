/*
 * Maps each outermost type of an assembly to the other outermost types it names, which the
 * layering tests then judge by namespace. Read walks the types and hands each to Collect, which
 * takes names from declarations through reflection and from method bodies through BodyMembers, a
 * small IL decoder driven by the opcode table. Every name found goes through one callback that
 * folds it to its owner and drops the type's own.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace ZephParty.Tests.House;

// Every type a compiled type names, read from what the compiler resolved: its base, interfaces, members'
// signatures, generic constraints, the attributes on it, its members, parameters, return values and generic
// parameters (with every argument, typeof ones too), locals and each type, method and field token of its bodies. Names the compiler wrote for lambdas,
// iterators and closures count for the type they were written in.
public static class AssemblyReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so a base class's
    /// names aren't charged to its subclasses through their members.
    /// </summary>
    private const BindingFlags ALL_DECLARED = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: ceq, bytes
    /// FE 01, is -511. BodyMembers must build its lookup value the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_OpCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(zF => (OpCode)zF.GetValue(null)!)
        .ToDictionary(zOp => zOp.Value);

    // The type a name belongs to for layering: the outermost type that declares it.
    public static Type Owner(Type zType)
    {
        var t = zType;
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    // Owner type → every type (by owner) it names, itself left out.
    public static Dictionary<Type, HashSet<Type>> Read(Assembly zAssembly)
    {
        var result = new Dictionary<Type, HashSet<Type>>();
        foreach (var type in zAssembly.GetTypes())
        {
            var owner = Owner(type);
            // Nested types share their owner's set, and an owner that names nothing else still
            // gets an empty one, so looking it up doesn't fail.
            if (!result.TryGetValue(owner, out var named)) result[owner] = named = new HashSet<Type>();
            Collect(type, zT => { var o = Owner(zT); if (o != owner) named.Add(o); });
        }
        return result;
    }

    private static void Collect(Type zType, Action<Type> zAdd)
    {
        // Breaks a type down to plain definitions: Dictionary<string, AppState[]> adds string,
        // AppState and Dictionary<,>. Generic parameters are skipped, since their constraints are
        // read separately.
        void AddType(Type? zT)
        {
            if (zT == null || zT.IsGenericParameter) return;
            if (zT.HasElementType) { AddType(zT.GetElementType()); return; }
            if (zT.IsGenericType)
            {
                foreach (var a in zT.GetGenericArguments()) AddType(a);
                zAdd(zT.GetGenericTypeDefinition());
                return;
            }
            zAdd(zT);
        }

        void AddAttributes(IEnumerable<CustomAttributeData> zAttributes)
        {
            foreach (var a in zAttributes)
            {
                AddType(a.AttributeType);
                foreach (var arg in a.ConstructorArguments) AddArgument(arg);
                foreach (var named in a.NamedArguments) AddArgument(named.TypedValue);
            }
        }

        // An argument names its own type (an enumeration's, say) and, as typeof, the type it holds; an array each of its items'.
        void AddArgument(CustomAttributeTypedArgument zArgument)
        {
            // An enumeration's value arrives as its underlying number, so only the argument type
            // reveals the enumeration.
            AddType(zArgument.ArgumentType);
            switch (zArgument.Value)
            {
                case Type t: AddType(t); break;
                case IEnumerable<CustomAttributeTypedArgument> items: foreach (var item in items) AddArgument(item); break;
            }
        }

        void AddGenericParameters(Type[] zParameters)
        {
            foreach (var g in zParameters.Where(zG => zG.IsGenericParameter))
            {
                foreach (var c in g.GetGenericParameterConstraints()) AddType(c);
                AddAttributes(g.GetCustomAttributesData());
            }
        }

        AddType(zType.BaseType);
        // GetInterfaces also returns inherited interfaces, so those brought in by a base type
        // count here as well.
        foreach (var i in zType.GetInterfaces()) AddType(i);
        AddAttributes(zType.GetCustomAttributesData());
        if (zType.IsGenericTypeDefinition) AddGenericParameters(zType.GetGenericArguments());
        foreach (var f in zType.GetFields(ALL_DECLARED)) { AddType(f.FieldType); AddAttributes(f.GetCustomAttributesData()); }
        foreach (var p in zType.GetProperties(ALL_DECLARED)) { AddType(p.PropertyType); AddAttributes(p.GetCustomAttributesData()); }
        foreach (var e in zType.GetEvents(ALL_DECLARED)) { AddType(e.EventHandlerType); AddAttributes(e.GetCustomAttributesData()); }
        // GetMethods leaves constructors out; they are added because field initialisers compile
        // into them.
        var methods = zType.GetMethods(ALL_DECLARED).Cast<MethodBase>().Concat(zType.GetConstructors(ALL_DECLARED));
        foreach (var m in methods)
        {
            AddAttributes(m.GetCustomAttributesData());
            if (m is MethodInfo mi)
            {
                AddType(mi.ReturnType);
                AddAttributes(mi.ReturnParameter.GetCustomAttributesData());
                if (mi.IsGenericMethodDefinition) AddGenericParameters(mi.GetGenericArguments());
            }
            foreach (var p in m.GetParameters()) { AddType(p.ParameterType); AddAttributes(p.GetCustomAttributesData()); }
            var body = m.GetMethodBody();
            // Abstract, interface and extern methods can have no body; their signatures have
            // already been read.
            if (body == null) continue;
            foreach (var l in body.LocalVariables) AddType(l.LocalType);
            // A type token is the type itself; any other member counts for the type declaring it,
            // and AddSignature adds what the member yields.
            foreach (var member in BodyMembers(m, body)) { AddType(member as Type ?? member.DeclaringType); AddSignature(member, AddType); }
        }
    }

    /// <summary>
    /// Adds a field's type, or a method's return type and type arguments, so a type used only as an
    /// intermediate result still counts. Constructors need nothing more than their declaring type.
    /// </summary>
    private static void AddSignature(MemberInfo zMember, Action<Type?> zAddType)
    {
        switch (zMember)
        {
            case FieldInfo f: zAddType(f.FieldType); break;
            case MethodInfo m:
                zAddType(m.ReturnType);
                if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) zAddType(a);
                break;
        }
    }

    private static IEnumerable<MemberInfo> BodyMembers(MethodBase zMethod, MethodBody zBody)
    {
        var il = zBody.GetILAsByteArray();
        if (il == null) yield break;
        // Tokens in generic code may refer to T, and ResolveMember needs the enclosing type's and
        // method's arguments to resolve them.
        var typeArgs = zMethod.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = zMethod.IsGenericMethod ? zMethod.GetGenericArguments() : null;
        var module = zMethod.Module;
        var at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            // Without the opcode its operand's length is unknown, and all later bytes would be
            // misread, so decoding stops here.
            if (!s_OpCodes.TryGetValue(value, out var op))
                throw new InvalidOperationException($"unknown opcode 0x{value:X} in {zMethod.DeclaringType}.{zMethod.Name}");
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR: at += 8; break;
                // A switch holds a 4-byte count and then one 4-byte offset per target: 3 targets
                // take 4 + 12 = 16 bytes.
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, at);
                    at += 4;
                    yield return module.ResolveMember(token, typeArgs, methodArgs)!;
                    break;
                // The remaining operands, such as long branches, strings, 32-bit integers and
                // floats, take four bytes and name no member to resolve.
                default: at += 4; break;
            }
        }
    }
}
