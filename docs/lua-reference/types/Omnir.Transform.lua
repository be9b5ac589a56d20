---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---An object's position, rotation and scale relative to its parent, and its place in the hierarchy.
---@class Omnir.Transform: Omnir.Component
---@field LocalPosition Omnir.Vector3
---@field LocalRotation Omnir.Quaternion
---@field LocalScale Omnir.Vector3
---@field LocalEulerAngles Omnir.Vector3 The local rotation in degrees about each axis, from 0 up to 360.
---@field Position Omnir.Vector3 The position in the world.
---@field Rotation Omnir.Quaternion The rotation in the world.
---@field EulerAngles Omnir.Vector3
---@field WorldScale Omnir.Vector3 # (read-only) The scale in the world; only an estimate where a turned object sits under an uneven scale.
---@field Right Omnir.Vector3
---@field Up Omnir.Vector3
---@field Forward Omnir.Vector3
---@field LocalToWorldMatrix Omnir.Matrix4x4 # (read-only)
---@field WorldToLocalMatrix Omnir.Matrix4x4 # (read-only)
---@field Version integer # (read-only) A number that is different whenever the pose in the world may be; for caches to compare.
---@field HierarchyVersion integer # (static, read-only) A number that is different after any object is re-parented, re-ordered, switched or destroyed.
---@field Parent Omnir.Transform? The parent, or null for a root. Setting it keeps the pose in the world.
---@field Root Omnir.Transform # (read-only)
---@field ChildCount integer # (read-only)
---@field Children Sequence<Omnir.Transform> # (read-only) A copy of the list of children, so they may be moved or destroyed while it is walked.
Omnir.Transform = {}

---@param position Omnir.Vector3
---@param rotation Omnir.Quaternion
function Omnir.Transform:SetPositionAndRotation(position, rotation) end

---@param offset Omnir.Vector3
---@param space? Omnir.Space
---@overload fun(self: Omnir.Transform, x: number, y: number, z: number, space?: Omnir.Space)
function Omnir.Transform:Translate(offset, space) end

---@param angles Omnir.Vector3
---@param space? Omnir.Space
---@overload fun(self: Omnir.Transform, x: number, y: number, z: number, space?: Omnir.Space)
function Omnir.Transform:Rotate(angles, space) end

---Swings round an axis through a point of the world.
---@param point Omnir.Vector3
---@param axis Omnir.Vector3
---@param degrees number
function Omnir.Transform:RotateAround(point, axis, degrees) end

---Turns `Forward` towards a point of the world.
---@param point Omnir.Vector3
function Omnir.Transform:LookAt(point) end

---@param localPoint Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:TransformPoint(localPoint) end

---@param worldPoint Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:InverseTransformPoint(worldPoint) end

---Takes a local offset to the world: turned and scaled, but not moved.
---@param localVector Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:TransformVector(localVector) end

---@param worldVector Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:InverseTransformVector(worldVector) end

---Takes a local direction to the world: turned, but neither scaled nor moved.
---@param localDirection Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:TransformDirection(localDirection) end

---@param worldDirection Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Transform:InverseTransformDirection(worldDirection) end

---@param index integer
---@return Omnir.Transform
function Omnir.Transform:GetChild(index) end

---The descendant, active or not, at a path such as "Arm/Hand"; ".." is the parent.
---@param path string
---@return Omnir.Transform?
function Omnir.Transform:Find(path) end

---Whether it is the given transform or lies anywhere below it.
---@param ancestor Omnir.Transform
---@return boolean
function Omnir.Transform:IsChildOf(ancestor) end

---Becomes the last child of a parent, and joins its scene; null makes it a root.
---@param newParent? Omnir.Transform
---@param keepWorldPose? boolean
function Omnir.Transform:SetParent(newParent, keepWorldPose) end

function Omnir.Transform:DetachChildren() end

---Its place among its parent's children, or among its scene's roots.
---@return integer
function Omnir.Transform:GetSiblingIndex() end

---Moves to a place among its siblings; an index beyond either end means that end.
---@param index integer
function Omnir.Transform:SetSiblingIndex(index) end

function Omnir.Transform:SetAsFirstSibling() end

function Omnir.Transform:SetAsLastSibling() end

---How many children have their own switch on, whatever this object's says.
---@return integer
function Omnir.Transform:GetActiveChildCount() end

---The names from the root down, as in "Bear/Body/Hand".
---@return string
function Omnir.Transform:GetPath() end

---Its place among its parent's children; -1 for a root.
---@return integer
function Omnir.Transform:IndexInParent() end

---Sets the switch of each child; those further down keep theirs.
---@param value boolean
function Omnir.Transform:SetActiveInChildren(value) end

---Destroys the children at the end of the frame.
function Omnir.Transform:DestroyChildren() end

---Puts all descendants on a layer. The mask's value is taken as the layer's number.
---@param ignored? Omnir.Transform
---@param layer Omnir.LayerMask
function Omnir.Transform:SetChildrenLayer(ignored, layer) end

---Whether the trees below two transforms have the same names in the same places.
---@param other Omnir.Transform
---@return boolean
function Omnir.Transform:EqualsInHierarchy(other) end

---Whether a box at the transform's position is in an orthographic camera's view, or touches it.
---@param width number
---@param height number
---@param anchor Omnir.Vector2
---@param camera Omnir.Camera
---@return boolean
function Omnir.Transform:IsInCamera(width, height, anchor, camera) end

---@param x number
function Omnir.Transform:SetX(x) end

---@param y number
function Omnir.Transform:SetY(y) end

---@param z number
function Omnir.Transform:SetZ(z) end

---@param position Omnir.Vector3
---@overload fun(self: Omnir.Transform, x: number, y: number)
function Omnir.Transform:SetXY(position) end

---@param position Omnir.Vector3
---@overload fun(self: Omnir.Transform, x: number, z: number)
function Omnir.Transform:SetXZ(position) end

---@param x number
---@param y number
---@param z number
function Omnir.Transform:SetXYZ(x, y, z) end

---@param x number
function Omnir.Transform:SetLocalX(x) end

---@param y number
function Omnir.Transform:SetLocalY(y) end

---@param z number
function Omnir.Transform:SetLocalZ(z) end

---@param x number
---@param y number
function Omnir.Transform:SetLocalXY(x, y) end

---@param x number
---@param y number
---@param z number
function Omnir.Transform:SetLocalXYZ(x, y, z) end

---@param x number
function Omnir.Transform:SetLocalAngleX(x) end

---@param y number
function Omnir.Transform:SetLocalAngleY(y) end

---@param z number
function Omnir.Transform:SetLocalAngleZ(z) end

---@param x number
---@param y number
---@param z number
function Omnir.Transform:SetLocalAngleXYZ(x, y, z) end

---@param x number
function Omnir.Transform:SetLocalScaleX(x) end

---@param y number
function Omnir.Transform:SetLocalScaleY(y) end

---@param z number
function Omnir.Transform:SetLocalScaleZ(z) end

---@param x number
---@param y number
---@param z number
function Omnir.Transform:SetLocalScaleXYZ(x, y, z) end

---@param name? string
---@return table?
function Omnir.Transform:GetLuaTable(name) end

---@param name? string
---@return Sequence<table>
function Omnir.Transform:GetLuaTables(name) end

---@param name? string
---@return table?
function Omnir.Transform:GetLuaTableInChildren(name) end

---@param name? string
---@return Sequence<table>
function Omnir.Transform:GetLuaTablesInChildren(name) end

---@param name? string
---@return table?
function Omnir.Transform:GetLuaTableInParent(name) end

---@param name? string
---@return Sequence<table>
function Omnir.Transform:GetLuaTablesInParent(name) end

---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenMove(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenMoveX(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenMoveY(end_, duration) end

---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenLocalMove(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenLocalMoveX(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenLocalMoveY(end_, duration) end

---@param end_ Omnir.Vector3
---@param duration number
---@return Omnir.VectorTweener
---@overload fun(self: Omnir.Transform, end_: number, duration: number): Omnir.VectorTweener
function Omnir.Transform:TweenScale(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenScaleX(end_, duration) end

---@param end_ number
---@param duration number
---@return Omnir.VectorTweener
function Omnir.Transform:TweenScaleY(end_, duration) end

---@param angles Omnir.Vector3
---@param duration number
---@param mode? Omnir.RotateMode
---@return Omnir.RotationTweener
function Omnir.Transform:TweenRotate(angles, duration, mode) end

---@param angles Omnir.Vector3
---@param duration number
---@param mode? Omnir.RotateMode
---@return Omnir.RotationTweener
function Omnir.Transform:TweenLocalRotate(angles, duration, mode) end

---Hops to a point of the world.
---@param end_ Omnir.Vector3
---@param height number
---@param hops integer
---@param duration number
---@return Omnir.Tweener
function Omnir.Transform:TweenJump(end_, height, hops, duration) end

---Kicks the position away and lets it swing back to rest.
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.Transform:TweenPunchPosition(punch, duration, swings) end

---Kicks the scale and lets it swing back to rest.
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.Transform:TweenPunchScale(punch, duration, swings) end

---Kicks the rotation, by angles in degrees, and lets it swing back to rest.
---@param punch Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.Transform:TweenPunchRotation(punch, duration, swings) end

---Trembles about the position, less and less, by at most the strength on each axis.
---@param strength Omnir.Vector3
---@param duration number
---@param swings? integer
---@return Omnir.Tweener
function Omnir.Transform:TweenShakePosition(strength, duration, swings) end

---Moves at an even speed from where it is through points of the world.
---@param points Sequence<Omnir.Vector3>
---@param duration number
---@param type? Omnir.PathType
---@param mode? Omnir.PathMode
---@return Omnir.Tweener
function Omnir.Transform:TweenPath(points, duration, type, mode) end

---Moves at an even speed from where it is through points in its parent's space.
---@param points Sequence<Omnir.Vector3>
---@param duration number
---@param type? Omnir.PathType
---@param mode? Omnir.PathMode
---@return Omnir.Tweener
function Omnir.Transform:TweenLocalPath(points, duration, type, mode) end
