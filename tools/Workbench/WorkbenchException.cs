namespace Velmora.Workbench;

/// <summary>A failure that the developer can mend, shown as one line without a stack trace.</summary>
sealed class WorkbenchException(string message) : Exception(message);
