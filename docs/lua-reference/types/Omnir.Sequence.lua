---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Tweens, pauses and callbacks on one timeline, played as one tween. Fill it before it starts.
---@class Omnir.Sequence: Omnir.Tween
Omnir.Sequence = {}

---Adds a tween at the end.
---@param tween Omnir.Tween
---@return Omnir.Sequence
function Omnir.Sequence:Append(tween) end

---Adds a tween that starts together with the last one added.
---@param tween Omnir.Tween
---@return Omnir.Sequence
function Omnir.Sequence:Join(tween) end

---Adds a tween at the start, moving all else back.
---@param tween Omnir.Tween
---@return Omnir.Sequence
function Omnir.Sequence:Prepend(tween) end

---Adds a tween at a time. From then on only the sequence controls it.
---@param time number
---@param tween Omnir.Tween
---@return Omnir.Sequence
function Omnir.Sequence:Insert(time, tween) end

---@param callback fun()
---@return Omnir.Sequence
function Omnir.Sequence:AppendCallback(callback) end

---@param callback fun()
---@return Omnir.Sequence
function Omnir.Sequence:PrependCallback(callback) end

---@param time number
---@param callback fun()
---@return Omnir.Sequence
function Omnir.Sequence:InsertCallback(time, callback) end

---Adds a pause at the end.
---@param seconds number
---@return Omnir.Sequence
function Omnir.Sequence:AppendInterval(seconds) end

---Adds a pause at the start.
---@param seconds number
---@return Omnir.Sequence
function Omnir.Sequence:PrependInterval(seconds) end

---Has the sequence killed once the object is destroyed.
---@param owner Omnir.SceneObject
---@return Omnir.Sequence
function Omnir.Sequence:Bind(owner) end

---Lets the sequence outlive the object it was bound to.
---@return Omnir.Sequence
function Omnir.Sequence:Unbind() end
