using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Glimhop.Bake;

/// <summary>Reads the YAML files of the sound folder, each of which maps names to instruments or to scores.</summary>
static class SoundSource
{
    /// <exception cref="FormatException">The file has a mistake.</exception>
    public static Dictionary<string, T> Read<T>(string path)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithDuplicateKeyChecking()
                .Build()
                .Deserialize<Dictionary<string, T>?>(File.ReadAllText(path)) ?? [];
        }
        catch (YamlException fault)
        {
            throw new FormatException($"line {fault.Start.Line}: {fault.GetBaseException().Message}", fault);
        }
    }
}
