/*
 * Collects by reflection the types of one assembly that a given type depends on, in its
 * declarations and in the IL of its methods. Of hands each type it meets to the local Add, which
 * unwraps it to plain definitions and keeps those of the wanted assembly. MembersNamedBy steps
 * through a method body instruction by instruction and resolves the metadata tokens to members,
 * which Of then sorts by kind. Nested types are not entered; a caller that wants them passes them
 * in separately.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Ruvo.Game.Tests.layout;

// The types of one assembly that a type uses: in its base, interfaces and attributes, the types
// of its fields, method signatures and locals, and every type, field and method its code names.
static class TypeUses
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type, which is itself reported as a use.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two-byte opcodes have negative keys: ceq, encoded FE 01, is (short)0xFE01, the same value
    /// MembersNamedBy rebuilds from the two bytes.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static HashSet<Type> Of(Type type, Assembly within)
    {
        var found = new HashSet<Type>();
        // Unwraps arrays, by-refs, pointers and generics until a plain definition is left.
        // List<MainScene[]> gives List<>, then MainScene[], then MainScene, and only the last
        // belongs to the game's assembly.
        void Add(Type? used)
        {
            if (used is null || used.IsGenericParameter)
                return;
            if (used.HasElementType)
            {
                Add(used.GetElementType());
                return;
            }
            if (used.IsConstructedGenericType)
            {
                Add(used.GetGenericTypeDefinition());
                foreach (var argument in used.GetGenericArguments())
                    Add(argument);
                return;
            }
            if (used.Assembly == within)
                found.Add(used);
        }

        Add(type.BaseType);
        foreach (var face in type.GetInterfaces())
            Add(face);
        foreach (var attribute in type.CustomAttributes)
            Add(attribute.AttributeType);
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType);
            // Abstract and extern methods have no IL body; their signatures have been added by
            // now.
            if (method.GetMethodBody() is not { } body)
                continue;
            foreach (var local in body.LocalVariables)
                Add(local.LocalType);
            foreach (var member in MembersNamedBy(method, body.GetILAsByteArray() ?? []))
            {
                switch (member)
                {
                    case Type named:
                        Add(named);
                        break;
                    case FieldInfo field:
                        Add(field.DeclaringType);
                        Add(field.FieldType);
                        break;
                    case MethodBase called:
                        Add(called.DeclaringType);
                        // FindObjectOfType<TopInfo>() names TopInfo only as a type argument, so
                        // the declaring type alone would miss it.
                        if (called is MethodInfo { IsGenericMethod: true } generic)
                            foreach (var argument in generic.GetGenericArguments())
                                Add(argument);
                        break;
                }
            }
        }
        found.Remove(type);
        return found;
    }

    // The members behind the metadata tokens of a method's IL.
    static IEnumerable<MemberInfo> MembersNamedBy(MethodBase method, byte[] il)
    {
        // Tokens in generic code can refer to type parameters by position, so ResolveMember needs
        // the arguments of the declaring type and of the method to resolve them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    yield return method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch operand is a 4-byte count followed by that many 4-byte targets, so
                    // three targets take 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// The sizes must be exact: one wrong step would make the reader take operand bytes for opcodes
    /// from there on. The default of 4 covers 32-bit integers, long branches, strings, signatures
    /// and the short float.
    /// </summary>
    static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
