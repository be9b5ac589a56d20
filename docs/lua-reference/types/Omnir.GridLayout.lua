---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Sets its active children out in equal cells. With one row or one column it is a list.
---@class Omnir.GridLayout: Omnir.UIBehaviour
---@overload fun(): Omnir.GridLayout
---@field CellSize Omnir.Vector2
---@field Spacing Omnir.Vector2
---@field Padding Omnir.RectOffset
---@field Columns integer The number of columns; 0 for as many as fit, or as `Rows` makes necessary.
---@field Rows integer The number of rows, which counts only while `Columns` is 0.
---@field StartAxis Omnir.Axis Whether the children fill a row before the next, or a column.
---@field RightToLeft boolean Starts at the right, for languages that are read from there.
---@field Alignment Omnir.Alignment Where the cells sit when they do not fill the rectangle.
---@field PreferredWidth number # (read-only)
---@field PreferredHeight number # (read-only)
Omnir.GridLayout = {}
