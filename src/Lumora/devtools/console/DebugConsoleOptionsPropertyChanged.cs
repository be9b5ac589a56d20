/// <summary>Tells that a property of the debug console's options has a new value.</summary>
public delegate void DebugConsoleOptionsPropertyChanged(object sender, string propertyName);
