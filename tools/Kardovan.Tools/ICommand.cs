namespace Kardovan.Tools;

/// <summary>A command of <c>./tools.sh</c>. Every implementation in this assembly is listed.</summary>
interface ICommand
{
    string Name { get; }
    string Usage { get; }
    string Summary { get; }

    /// <summary>Prints its summary last and returns the exit code: not 0 on any finding.</summary>
    int Run(Arguments arguments);
}

/// <summary>The command line cannot be understood.</summary>
sealed class UsageException(string message) : Exception(message);
