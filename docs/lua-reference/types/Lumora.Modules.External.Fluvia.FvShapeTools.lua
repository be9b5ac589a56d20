---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Makes, tests and transforms outlines. Angles are in degrees, anticlockwise.
---@class Lumora.Modules.External.Fluvia.FvShapeTools
---@field MostCorners integer # (static, read-only) The most corners that a convex polygon of a body may have.
Lumora.Modules.External.Fluvia.FvShapeTools = {}

---Defines a polygon in the library.
---@param plist Sequence<Omnir.Vector3>
---@return any
function Lumora.Modules.External.Fluvia.FvShapeTools.Initialise(plist) end

---The outline as the library takes it: [n, x0, y0, x1, y1, ...].
---@param points Sequence<Omnir.Vector3>
---@return Sequence<number>
function Lumora.Modules.External.Fluvia.FvShapeTools.GetfloatArray(points) end

---Whether two edges that are not neighbours cross.
---@param plist Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.Fluvia.FvShapeTools.CheckComplex(plist) end

---@param line1 any
---@param line2 any
---@return boolean
function Lumora.Modules.External.Fluvia.FvShapeTools.DoLinesIntersect(line1, line2) end

---Whether a point lies strictly left of the line from one point to another.
---@param p1 Omnir.Vector3
---@param p2 Omnir.Vector3
---@param test Omnir.Vector3
---@return boolean
function Lumora.Modules.External.Fluvia.FvShapeTools.IsCrossProductPos(p1, p2, test) end

---False also for an outline without area.
---@param plist Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.Fluvia.FvShapeTools.CheckAntiClockwise(plist) end

---Whether every corner turns the way the first does; straight corners do not count.
---@param plist Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.Fluvia.FvShapeTools.CheckConvex(plist) end

---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.MakeEdgePoints() end

---@param Size Omnir.Vector2
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.MakeBoxPoints(Size) end

---A regular polygon of 3 to 8 sides with a corner on the x axis.
---@param sides integer
---@param r number
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.makePolyPoints(sides, r) end

---Turns the points about `tran`, in place.
---@param list Sequence<Omnir.Vector3>
---@param Angle number
---@param tran Omnir.Vector3
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.RotatePoints(list, Angle, tran) end

---@param point Omnir.Vector3
---@param Angle number
---@param tran Omnir.Vector3
---@return Omnir.Vector3
function Lumora.Modules.External.Fluvia.FvShapeTools.RotatePoint(point, Angle, tran) end

---Scales the points about `tran` by one plus the difference, in place.
---@param diff number
---@param list Sequence<Omnir.Vector3>
---@param tran Omnir.Vector3
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.ChangeRadius(diff, list, tran) end

---Shifts the points, in place.
---@param offset Omnir.Vector2
---@param list Sequence<Omnir.Vector3>
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.OffsetPoints(offset, list) end

---Local points in world space, measured from `pos`.
---@param transform Omnir.Transform
---@param pos Omnir.Vector3
---@param list Sequence<Omnir.Vector3>
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.TransformPoints(transform, pos, list) end

---@param points Sequence<Omnir.Vector2>
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.Vec2listToVec3Array(points) end

---@param points Sequence<Omnir.Vector2>
---@return Sequence<Omnir.Vector3>
function Lumora.Modules.External.Fluvia.FvShapeTools.Vec2ArrayToVec3Array(points) end
