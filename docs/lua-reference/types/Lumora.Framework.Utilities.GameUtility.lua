---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Paths and files that never throw, platform facts, canvas lookups and the status report to the host.
---@class Lumora.Framework.Utilities.GameUtility
Lumora.Framework.Utilities.GameUtility = {}

---The platform's name as scripts compare it: the desktop counts as "Windows".
---@return string
function Lumora.Framework.Utilities.GameUtility.GetPlatform() end

---Whether the app runs on a phone or a tablet.
---@return boolean
function Lumora.Framework.Utilities.GameUtility.IsMobile() end

---The network as a number: 0 none, 1 mobile data, 2 a local network.
---@return integer
function Lumora.Framework.Utilities.GameUtility.GetInternet() end

---Keeps the screen from dimming.
function Lumora.Framework.Utilities.GameUtility.NeverSleep() end

---The Unix time in whole seconds, as decimal text.
---@return string
function Lumora.Framework.Utilities.GameUtility.GetTimeStamp() end

---Whether the first finger, or else the mouse, is over a UI element.
---@return boolean
function Lumora.Framework.Utilities.GameUtility.IsPointerOverSceneObject() end

---The front-most UI object under the first finger, or else under the mouse.
---@return boolean
---@return Omnir.SceneObject?
function Lumora.Framework.Utilities.GameUtility.GetPointerOverSceneObject() end

---The first descendant of that name, depth first.
---@param parent Omnir.SceneObject
---@param name string
---@return Omnir.SceneObject?
function Lumora.Framework.Utilities.GameUtility.FindChildRecursion(parent, name) end

---The enabled top-level overlay canvas with the highest order or, with none, the top-level canvas whose camera is drawn last.
---@return Omnir.Canvas?
function Lumora.Framework.Utilities.GameUtility.GetRootCanvas() end

---The highest order among the enabled canvases, inactive ones too; the least integer with none.
---@return integer
function Lumora.Framework.Utilities.GameUtility.GetMaxCanvasSortingOrder() end

---Gives the object a canvas of its own that draws above all others, and that takes input.
---@param target Omnir.SceneObject
function Lumora.Framework.Utilities.GameUtility.AddMaxSortingOrderCanvas(target) end

---Completes at once: a desktop has no debugger to wait for.
---@return Awaitable
function Lumora.Framework.Utilities.GameUtility.WaitForDebugConnection() end

---Turns every backslash into a slash.
---@param path string
---@return string
function Lumora.Framework.Utilities.GameUtility.FormatToOmnirPath(path) end

---Turns every slash into a backslash.
---@param path string
---@return string
function Lumora.Framework.Utilities.GameUtility.FormatToSysFilePath(path) end

---Uses the platform's separator throughout, and no doubled ones.
---@param path string
---@return string
function Lumora.Framework.Utilities.GameUtility.Normalize(path) end

---A path under the project's data folder as an asset path beginning "Assets"; null for others.
---@param full_path string
---@return string?
function Lumora.Framework.Utilities.GameUtility.FullPathToAssetPath(full_path) end

---The extension with its dot, in lower case.
---@param path string
---@return string
function Lumora.Framework.Utilities.GameUtility.GetFileExtension(path) end

---The files under a folder and its subfolders that match a pattern such as "*.png".
---@param path string
---@param pattern string
---@return Sequence<string>?
---@overload fun(path: string, extensions?: Sequence<string>, exclude?: boolean): Sequence<string>?
function Lumora.Framework.Utilities.GameUtility.GetSpecifyFilesInFolder(path, pattern) end

---@param path string
---@return Sequence<string>?
function Lumora.Framework.Utilities.GameUtility.GetAllFilesInFolder(path) end

---@param path string
---@return Sequence<string>?
function Lumora.Framework.Utilities.GameUtility.GetAllDirsInFolder(path) end

---Creates the folder of a file, and its parents.
---@param filePath string
function Lumora.Framework.Utilities.GameUtility.CheckFileAndCreateDirWhenNeeded(filePath) end

---@param folderPath string
function Lumora.Framework.Utilities.GameUtility.CheckDirAndCreateWhenNeeded(folderPath) end

---Writes a file, creating its folder; false after logging why it failed.
---@param outFile string
---@param outBytes string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeWriteAllBytes(outFile, outBytes) end

---@param outFile string
---@param outLines Sequence<string>
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeWriteAllLines(outFile, outLines) end

---@param outFile string
---@param outLines Sequence<string>
---@return boolean
function Lumora.Framework.Utilities.GameUtility.AppendAllLines(outFile, outLines) end

---@param outFile string
---@param text string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeWriteAllText(outFile, text) end

---A file's bytes; null for an empty path, a missing file or a failure, which is logged.
---@param inFile string
---@return string?
function Lumora.Framework.Utilities.GameUtility.SafeReadAllBytes(inFile) end

---@param inFile string
---@return Sequence<string>?
function Lumora.Framework.Utilities.GameUtility.SafeReadAllLines(inFile) end

---@param inFile string
---@return string?
function Lumora.Framework.Utilities.GameUtility.SafeReadAllText(inFile) end

---Deletes the files of a folder, then its subfolders the same way, then the folder.
---@param dirPath string
function Lumora.Framework.Utilities.GameUtility.DeleteDirectory(dirPath) end

---Empties a folder by deleting and creating it again.
---@param folderPath string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeClearDir(folderPath) end

---@param folderPath string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeDeleteDir(folderPath) end

---@param filePath string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeDeleteFile(filePath) end

---Moves a file over another; a failure leaves both as they were.
---@param sourceFileName string
---@param destFileName string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeRenameFile(sourceFileName, destFileName) end

---Copies a file over another, creating its folder; a failure leaves the target as it was.
---@param fromFile string
---@param toFile string
---@return boolean
function Lumora.Framework.Utilities.GameUtility.SafeCopyFile(fromFile, toFile) end
