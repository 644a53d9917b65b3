using System.Xml.Linq;
using Mono.Cecil;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.Architecture;

/// <summary>
/// Which public operations of an assembly no code calls, read from the IL of every assembly that
/// can call them. An operation counts as called when any method body calls it or takes it as a
/// delegate; overloads are told apart by their number of parameters. Left out: constructors,
/// accessors, overrides and interface implementations (the runtime calls those through their
/// base), operators and what the compiler writes for records.
/// </summary>
public static class OperationCallers
{
    /// <summary>The uncalled public operations of <paramref name="target"/>, as "Type::Name(ParameterTypes)".</summary>
    public static SortedSet<string> Uncalled(string target, IEnumerable<string> callers)
    {
        var called = new HashSet<string>();
        foreach (var path in callers.Append(target).Distinct())
        {
            using var assembly = AssemblyDefinition.ReadAssembly(path);
            foreach (var type in assembly.MainModule.GetTypes())
                foreach (var method in type.Methods.Where(m => m.HasBody))
                    foreach (var instruction in method.Body.Instructions)
                        if (instruction.Operand is MethodReference reference) called.Add(Key(reference));
        }

        using var own = AssemblyDefinition.ReadAssembly(target);
        var uncalled = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in own.MainModule.GetTypes().Where(t => Visible(t) && !t.IsInterface))
            foreach (var method in type.Methods.Where(m => IsOperation(type, m) && !called.Contains(Key(m))))
                uncalled.Add($"{type.FullName}::{method.Name}({string.Join(", ", method.Parameters.Select(p => p.ParameterType.Name))})");
        return uncalled;
    }

    /// <summary>
    /// The built assembly of every project in the solution that references <paramref name="project"/>,
    /// and the project's own: the assemblies whose code can call its public operations.
    /// </summary>
    public static List<string> AssembliesUsing(string project)
    {
        var root = RepositoryFolder.Root;
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var projects = XDocument.Load(Path.Combine(root, "Soulfield.slnx")).Descendants("Project")
            .Select(p => Path.Combine(root, (string)p.Attribute("Path")!))
            .Where(p => Path.GetFileNameWithoutExtension(p) == project || References(p, project));
        var assemblies = new List<string>();
        foreach (var file in projects)
        {
            var name = Path.GetFileNameWithoutExtension(file) + ".dll";
            var beside = Path.Combine(AppContext.BaseDirectory, name);
            var own = Path.Combine(Path.GetDirectoryName(file)!, "bin", build.Parent!.Name, build.Name, name);
            var found = File.Exists(beside) ? beside : File.Exists(own) ? own : null;
            Assert.True(found is not null, $"{name} is not built: the test project builds it first through a reference without output");
            assemblies.Add(found!);
        }
        return assemblies;
    }

    private static bool References(string projectFile, string project) =>
        XDocument.Load(projectFile).Descendants("ProjectReference")
            .Any(r => Path.GetFileNameWithoutExtension(((string?)r.Attribute("Include") ?? "").Replace('\\', '/')) == project);

    private static bool IsOperation(TypeDefinition type, MethodDefinition m)
    {
        if (!m.IsPublic || m.IsConstructor || m.IsGetter || m.IsSetter || m.IsAddOn || m.IsRemoveOn || m.IsAbstract || m.HasOverrides) return false;
        if (m.IsVirtual && !m.IsNewSlot) return false;
        if (m.IsVirtual && m.IsFinal && type.Interfaces.Count > 0) return false;
        return !m.Name.StartsWith("op_", StringComparison.Ordinal)
            && m.Name is not ("Equals" or "GetHashCode" or "ToString" or "Deconstruct" or "<Clone>$" or "PrintMembers" or "BeginInvoke" or "EndInvoke");
    }

    private static bool Visible(TypeDefinition type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (!(t.IsPublic || t.IsNestedPublic)) return false;
        return true;
    }

    /// <summary>A generic method or a method of a generic type counts as its definition.</summary>
    private static string Key(MethodReference method)
    {
        var element = method is GenericInstanceMethod generic ? generic.ElementMethod : method;
        var type = element.DeclaringType is GenericInstanceType instance ? instance.ElementType : element.DeclaringType;
        return $"{type.FullName}::{element.Name}/{element.Parameters.Count}";
    }
}
