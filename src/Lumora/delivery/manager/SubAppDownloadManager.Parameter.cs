namespace Lumora.Modules.SubAppSys;

public partial class SubAppDownloadManager
{
    /// <summary>The callbacks of one module download.</summary>
    public class Parameter
    {
        public string ModuleId = "";
        public Action? OnStart;
        public Action<float>? OnProgress;

        /// <summary>Takes a code (0 success, 1 error, 2 cancelled, 3 time-out, 4 no space) and a text.</summary>
        public Action<int, string>? OnComplete;
        public Action<string>? OnStartStep;
        public Action<string>? OnCompleteStep;
        public Action<int, string>? OnCustomCallBack;
    }
}
