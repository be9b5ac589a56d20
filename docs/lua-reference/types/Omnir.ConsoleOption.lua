---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---One entry of the console's options page: a button, or a control for an object's property.
---@class Omnir.ConsoleOption: System.Object
---@field DefaultCategory string # (static, read-only) The heading that options without one go under.
---@field Title string # (read-only) The text of its control.
---@field Category string # (read-only) The heading that it stands under.
---@field SortPriority integer # (read-only) Its place within its heading: lower numbers come first.
---@field Kind Omnir.ConsoleOptionKind # (read-only) The control that it gets.
---@field Callback (fun())? # (read-only) What its button runs, for an action.
---@field Target any # (read-only) The object whose property it shows, for the other kinds.
---@field Property any # (read-only) The property that it shows, for the other kinds.
---@field Increment number # (read-only) How far a number steps.
---@field Min number # (read-only) The lowest value that a number steps to.
---@field Max number # (read-only) The highest value that a number steps to.
---@field Label Omnir.Text? # (read-only) Its control's label while the page shows it, so that its owner may change the text.
---@field ValueText string # (read-only) The property's value as the page shows it.
---@field IsOn boolean The switch's value.
Omnir.ConsoleOption = {}

---An action entry.
---@param title string
---@param callback fun()
---@param category? string
---@param sortPriority? integer
---@return Omnir.ConsoleOption
function Omnir.ConsoleOption.FromMethod(title, callback, category, sortPriority) end

---An entry for a public property, with the control that its type calls for.
---@param target any
---@param property any
---@param title string
---@param category? string
---@param sortPriority? integer
---@return Omnir.ConsoleOption
function Omnir.ConsoleOption.FromProperty(target, property, title, category, sortPriority) end

---Moves a number by its increment a number of times, within its range.
---@param steps integer
function Omnir.ConsoleOption:Step(steps) end
