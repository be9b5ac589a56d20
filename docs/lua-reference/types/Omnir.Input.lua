---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The mouse, the touches and the keyboard as they are in this frame.
---@class Omnir.Input
---@field MousePosition Omnir.Vector3 # (static, read-only) In pixels from the screen's lower-left corner; z is 0.
---@field MouseScrollDelta Omnir.Vector2 # (static, read-only) The notches that the wheel turned in this frame.
---@field IsCursorLocked boolean # (static) Whether the cursor is hidden and kept in the window, so that it points at nothing.
---@field TouchSupported boolean # (static, read-only) Whether a real finger has touched the screen yet.
---@field TouchCount integer # (static, read-only)
---@field Touches Sequence<Omnir.Touch> # (static, read-only) A copy of this frame's touches. Per-frame code uses `GetTouch`.
---@field AnyKey boolean # (static, read-only) Whether a key or a mouse button is held.
---@field AnyKeyDown boolean # (static, read-only) Whether a key or a mouse button went down in this frame.
---@field AcceptsText boolean # (static) Whether keys are turned into text. An input field sets it while it has the focus.
---@field InputString string # (static, read-only) The text typed in this frame, with "\b" for backspace and "\n" for return.
---@field Keystrokes Sequence<any> # (static, read-only) This frame's key-down events, repeats too, and its text events, in the order they came.
Omnir.Input = {}

---Whether a button is held: 0 is the primary, 1 the secondary and 2 the middle one.
---@param button integer
---@return boolean
function Omnir.Input.GetMouseButton(button) end

---@param button integer
---@return boolean
function Omnir.Input.GetMouseButtonDown(button) end

---@param button integer
---@return boolean
function Omnir.Input.GetMouseButtonUp(button) end

---One of this frame's touches; they are in the order of their finger ids.
---@param index integer
---@return Omnir.Touch
function Omnir.Input.GetTouch(index) end

---@param key Omnir.KeyCode
---@return boolean
function Omnir.Input.GetKey(key) end

---@param key Omnir.KeyCode
---@return boolean
function Omnir.Input.GetKeyDown(key) end

---@param key Omnir.KeyCode
---@return boolean
function Omnir.Input.GetKeyUp(key) end

---Queues an event as if the window had reported it.
---@param input any
function Omnir.Input.Post(input) end

---Lets a filter see every event before the game and the filters added earlier.
---@param filter any
function Omnir.Input.AddFilter(filter) end

---@param filter any
function Omnir.Input.RemoveFilter(filter) end
