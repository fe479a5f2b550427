using Microsoft.Extensions.Configuration.EnvironmentVariables;
using Microsoft.Extensions.Configuration.Memory;

namespace Tovrin.Boards;

/// <summary>
/// Makes the web host's builder, which takes settings such as a certificate from environment variables: from the
/// process's own, or from variables given in their place.
/// </summary>
internal static class HostVariables
{
    public static WebApplicationBuilder CreateBuilder(string contentRoot, IReadOnlyDictionary<string, string>? variables)
    {
        if (variables is null)
            return WebApplication.CreateBuilder(new WebApplicationOptions { ContentRootPath = contentRoot });

        // The environment's name is settled while the builder is made, from DOTNET_ over ASPNETCORE_, as it would be.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            ContentRootPath = contentRoot,
            EnvironmentName = ValueOf("DOTNET_ENVIRONMENT") ?? ValueOf("ASPNETCORE_ENVIRONMENT") ?? Environments.Production,
        });

        // The other settings are read from the sources put in the environment's places, once the host is built. The few
        // that the builder reads while it is made stay the process's: the hosting startup assemblies, and whether to
        // trust forwarded headers.
        var sources = builder.Configuration.Sources;
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i] is EnvironmentVariablesConfigurationSource environment)
                sources[i] = new MemoryConfigurationSource { InitialData = Settings(environment.Prefix ?? "") };
        }
        return builder;

        string? ValueOf(string name) =>
            variables.FirstOrDefault(variable => variable.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;

        // As the environment's source reads them: each with the prefix taken off, and its double underscores as colons.
        IEnumerable<KeyValuePair<string, string?>> Settings(string prefix) =>
            from variable in variables
            where variable.Key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
            select KeyValuePair.Create(
                variable.Key[prefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter, StringComparison.Ordinal),
                (string?)variable.Value);
    }
}
