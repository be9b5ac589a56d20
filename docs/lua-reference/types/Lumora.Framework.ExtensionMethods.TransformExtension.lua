---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Small operations on a transform and the hierarchy below it.
---@class Lumora.Framework.ExtensionMethods.TransformExtension
Lumora.Framework.ExtensionMethods.TransformExtension = {}

---How many children have their own switch on, whatever this object's says.
---@param target Omnir.Transform
---@return integer
function Lumora.Framework.ExtensionMethods.TransformExtension.GetActiveChildCount(target) end

---The names from the root down, as in "Bear/Body/Hand".
---@param target Omnir.Transform
---@return string
function Lumora.Framework.ExtensionMethods.TransformExtension.GetPath(target) end

---Its place among its parent's children; -1 for a root.
---@param target Omnir.Transform
---@return integer
function Lumora.Framework.ExtensionMethods.TransformExtension.IndexInParent(target) end

---Sets the switch of each child; those further down keep theirs.
---@param target Omnir.Transform
---@param value boolean
function Lumora.Framework.ExtensionMethods.TransformExtension.SetActiveInChildren(target, value) end

---Destroys the children at the end of the frame.
---@param target Omnir.Transform
function Lumora.Framework.ExtensionMethods.TransformExtension.DestroyChildren(target) end

---Puts all descendants on a layer. The mask's value is taken as the layer's number.
---@param target Omnir.Transform
---@param ignored? Omnir.Transform
---@param layer Omnir.LayerMask
function Lumora.Framework.ExtensionMethods.TransformExtension.SetChildrenLayer(target, ignored, layer) end

---Whether the trees below two transforms have the same names in the same places.
---@param target Omnir.Transform
---@param other Omnir.Transform
---@return boolean
function Lumora.Framework.ExtensionMethods.TransformExtension.EqualsInHierarchy(target, other) end

---Whether a box at the transform's position is in an orthographic camera's view, or touches it.
---@param target Omnir.Transform
---@param width number
---@param height number
---@param anchor Omnir.Vector2
---@param camera Omnir.Camera
---@return boolean
function Lumora.Framework.ExtensionMethods.TransformExtension.IsInCamera(target, width, height, anchor, camera) end

---@param target Omnir.Transform
---@param x number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetX(target, x) end

---@param target Omnir.Transform
---@param y number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetY(target, y) end

---@param target Omnir.Transform
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetZ(target, z) end

---@param target Omnir.Transform
---@param position Omnir.Vector3
---@overload fun(target: Omnir.Transform, x: number, y: number)
function Lumora.Framework.ExtensionMethods.TransformExtension.SetXY(target, position) end

---@param target Omnir.Transform
---@param position Omnir.Vector3
---@overload fun(target: Omnir.Transform, x: number, z: number)
function Lumora.Framework.ExtensionMethods.TransformExtension.SetXZ(target, position) end

---@param target Omnir.Transform
---@param x number
---@param y number
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetXYZ(target, x, y, z) end

---@param target Omnir.Transform
---@param x number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalX(target, x) end

---@param target Omnir.Transform
---@param y number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalY(target, y) end

---@param target Omnir.Transform
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalZ(target, z) end

---@param target Omnir.Transform
---@param x number
---@param y number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalXY(target, x, y) end

---@param target Omnir.Transform
---@param x number
---@param y number
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalXYZ(target, x, y, z) end

---@param target Omnir.Transform
---@param x number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalAngleX(target, x) end

---@param target Omnir.Transform
---@param y number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalAngleY(target, y) end

---@param target Omnir.Transform
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalAngleZ(target, z) end

---@param target Omnir.Transform
---@param x number
---@param y number
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalAngleXYZ(target, x, y, z) end

---@param target Omnir.Transform
---@param x number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalScaleX(target, x) end

---@param target Omnir.Transform
---@param y number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalScaleY(target, y) end

---@param target Omnir.Transform
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalScaleZ(target, z) end

---@param target Omnir.Transform
---@param x number
---@param y number
---@param z number
function Lumora.Framework.ExtensionMethods.TransformExtension.SetLocalScaleXYZ(target, x, y, z) end

---@param transform Omnir.Transform
---@param name? string
---@return table?
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTable(transform, name) end

---@param transform Omnir.Transform
---@param name? string
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTables(transform, name) end

---@param transform Omnir.Transform
---@param name? string
---@return table?
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTableInChildren(transform, name) end

---@param transform Omnir.Transform
---@param name? string
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTablesInChildren(transform, name) end

---@param transform Omnir.Transform
---@param name? string
---@return table?
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTableInParent(transform, name) end

---@param transform Omnir.Transform
---@param name? string
---@return Sequence<table>
function Lumora.Framework.ExtensionMethods.TransformExtension.GetLuaTablesInParent(transform, name) end
