/*
 * Uses Mono.Cecil to flatten an assembly into a list of TypeUse records for the layer tests to
 * filter. For each type, UsesIn walks the declarations and hands methods to InMethod, which hands
 * each instruction to InOperand; these yield raw type references, possibly null or composed. Of
 * then passes each reference through Named, which breaks it into plain types, and files the result
 * under the outermost declaring type. Repeated uses stay in the list, so callers group or
 * deduplicate them.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Soulfield.Game.Tests.Architecture;

/// <summary>One place where a type of an assembly names another type: in its signature, an attribute, or an instruction of a method.</summary>
public sealed record TypeUse(string Type, string FromNamespace, string Member, string UsedType, string UsedNamespace)
{
    public override string ToString() => $"{Type} :: {Member} -> {UsedType}";
}

/// <summary>
/// Reads every type use out of an assembly's compiled code, so a layer rule sees what the compiler
/// kept (base types, interfaces, fields, signatures, locals and every instruction operand) and not
/// only the using lines. Nested and compiler-made types count as their outermost type.
/// </summary>
public static class TypeUses
{
    public static List<TypeUse> Of(System.Reflection.Assembly assembly)
    {
        // Reads the file the assembly was loaded from, so the assembly must have a location on
        // disk. The records hold only strings and therefore remain usable after the module is
        // disposed.
        using var module = ModuleDefinition.ReadModule(assembly.Location);
        var uses = new List<TypeUse>();
        foreach (var type in module.GetTypes())
        {
            var owner = Outermost(type);
            foreach (var (member, used) in UsesIn(type))
            {
                foreach (var named in Named(used))
                {
                    // UsedType keeps the nested type's full name for the message, while its
                    // namespace comes from the outermost type.
                    uses.Add(new TypeUse(owner.FullName, owner.Namespace, member, named.FullName, Outermost(named).Namespace));
                }
            }
        }
        return uses;
    }

    /// <summary>Whether a namespace is the given one or lies under it.</summary>
    public static bool Within(string ns, string prefix) =>
        ns == prefix || ns.StartsWith(prefix + ".", StringComparison.Ordinal);

    /// <summary>
    /// A nested type has an empty namespace in metadata, so only its outermost declaring type tells
    /// which namespace it belongs to.
    /// </summary>
    private static TypeReference Outermost(TypeReference type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    /// <summary>The plain types a reference names: an array, pointer or generic instance names its element and arguments.</summary>
    private static IEnumerable<TypeReference> Named(TypeReference? type)
    {
        // The base type is null for interfaces, for example. A generic parameter such as T names
        // no type itself; its constraints are gathered separately.
        if (type == null || type is GenericParameter) yield break;
        // There is no break after the arguments, because a generic instance is also a
        // TypeSpecification and the next branch adds its open type. List<Item[]> thus yields Item
        // first and then List`1.
        if (type is GenericInstanceType generic)
        {
            foreach (var argument in generic.GenericArguments)
            {
                foreach (var named in Named(argument)) yield return named;
            }
        }
        // Each round peels off one layer, so an array of arrays is followed down to its plain
        // element type.
        if (type is TypeSpecification composed)
        {
            foreach (var named in Named(composed.ElementType)) yield return named;
            yield break;
        }
        yield return type;
    }

    private static IEnumerable<(string Member, TypeReference? Used)> UsesIn(TypeDefinition type)
    {
        yield return ("base type", type.BaseType);
        foreach (var face in type.Interfaces) yield return ("interface", face.InterfaceType);
        foreach (var use in Attributes("attribute", type)) yield return use;
        foreach (var use in Constraints("constraint", type)) yield return use;
        foreach (var field in type.Fields)
        {
            yield return (field.Name, field.FieldType);
            foreach (var use in Attributes(field.Name, field)) yield return use;
        }
        foreach (var property in type.Properties)
        {
            yield return (property.Name, property.PropertyType);
            foreach (var use in Attributes(property.Name, property)) yield return use;
        }
        foreach (var evt in type.Events) yield return (evt.Name, evt.EventType);
        // Accessors are ordinary methods here, so the bodies of properties and events are covered
        // as well.
        foreach (var method in type.Methods)
        {
            foreach (var use in InMethod(method)) yield return use;
        }
    }

    private static IEnumerable<(string, TypeReference?)> InMethod(MethodDefinition method)
    {
        var name = method.Name;
        yield return (name, method.ReturnType);
        foreach (var parameter in method.Parameters) yield return (name, parameter.ParameterType);
        // Overrides holds the methods that this one implements explicitly, so an explicit
        // interface implementation also names its interface.
        foreach (var overridden in method.Overrides) yield return (name, overridden.DeclaringType);
        foreach (var use in Attributes(name, method)) yield return use;
        foreach (var use in Constraints(name, method)) yield return use;
        // Abstract and extern methods have no IL; their signature, attributes and constraints have
        // been yielded by this point.
        if (!method.HasBody) yield break;
        foreach (var local in method.Body.Variables) yield return (name, local.VariableType);
        foreach (var instruction in method.Body.Instructions)
        {
            foreach (var use in InOperand(name, instruction)) yield return use;
        }
    }

    private static IEnumerable<(string, TypeReference?)> InOperand(string name, Instruction instruction)
    {
        // Operands that are numbers, strings, locals or branch targets match no case and yield
        // nothing.
        switch (instruction.Operand)
        {
            case TypeReference type:
                yield return (name, type);
                break;
            // The declaring type counts as a use even when the signature does not mention it, as
            // with a static call that returns void. Constructor calls arrive here too.
            case MethodReference called:
                yield return ($"{name} calls {called.Name}", called.DeclaringType);
                yield return (name, called.ReturnType);
                foreach (var parameter in called.Parameters) yield return (name, parameter.ParameterType);
                // For a call such as GetComponent<Menu>(), a declared return type of T is dropped
                // by Named, so Menu is seen only through these arguments.
                if (called is GenericInstanceMethod generic)
                {
                    foreach (var argument in generic.GenericArguments) yield return (name, argument);
                }
                break;
            case FieldReference field:
                yield return ($"{name} uses {field.Name}", field.DeclaringType);
                yield return (name, field.FieldType);
                break;
        }
    }

    private static IEnumerable<(string, TypeReference?)> Attributes(string member, ICustomAttributeProvider provider)
    {
        foreach (var attribute in provider.CustomAttributes) yield return (member, attribute.AttributeType);
    }

    /// <summary>
    /// Types and methods both provide generic parameters, so one helper serves UsesIn and InMethod.
    /// </summary>
    private static IEnumerable<(string, TypeReference?)> Constraints(string member, IGenericParameterProvider provider)
    {
        foreach (var parameter in provider.GenericParameters)
        {
            foreach (var constraint in parameter.Constraints) yield return (member, constraint.ConstraintType);
        }
    }
}
