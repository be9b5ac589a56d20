/// <summary>The base type of crash-report callbacks.</summary>
public class BuglyCallback;
