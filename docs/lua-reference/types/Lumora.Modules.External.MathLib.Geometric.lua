---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Tests on points, segments and polygons in the x-y plane.
---@class Lumora.Modules.External.MathLib.Geometric
Lumora.Modules.External.MathLib.Geometric = {}

---Whether two segments properly cross; touching and overlapping do not count.
---@param p1 Omnir.Vector3
---@param p2 Omnir.Vector3
---@param q1 Omnir.Vector3
---@param q2 Omnir.Vector3
---@return boolean
function Lumora.Modules.External.MathLib.Geometric.LineLine(p1, p2, q1, q2) end

---Whether a point lies exactly on a segment.
---@param point Omnir.Vector3
---@param pt1 Omnir.Vector3
---@param pt2 Omnir.Vector3
---@return boolean
function Lumora.Modules.External.MathLib.Geometric.PointInLine(point, pt1, pt2) end

---Whether a segment properly crosses an edge of a polygon.
---@param a1 Omnir.Vector3
---@param a2 Omnir.Vector3
---@param poly Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.MathLib.Geometric.LinePoly(a1, a2, poly) end

---@param point Omnir.Vector3
---@param poly Sequence<Omnir.Vector3>
---@return Lumora.Modules.External.MathLib.PointWithPoly
function Lumora.Modules.External.MathLib.Geometric.PointInPoly(point, poly) end

---Whether the edges of two polygons cross or touch.
---@param poly1 Sequence<Omnir.Vector3>
---@param poly2 Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.MathLib.Geometric.PolyPoly(poly1, poly2) end

---Whether every point of the second polygon lies strictly inside the first.
---@param poly1 Sequence<Omnir.Vector3>
---@param poly2 Sequence<Omnir.Vector3>
---@return boolean
function Lumora.Modules.External.MathLib.Geometric.PolyInPoly(poly1, poly2) end

---@param poly1 Sequence<Omnir.Vector3>
---@param poly2 Sequence<Omnir.Vector3>
---@return Lumora.Modules.External.MathLib.PolyWithPoly
function Lumora.Modules.External.MathLib.Geometric.GetPolyRelationShip(poly1, poly2) end

---The area, whichever way the polygon runs.
---@param poly Sequence<Omnir.Vector3>
---@return number
function Lumora.Modules.External.MathLib.Geometric.PolyArea(poly) end

---The way that a polygon of at least three points turns at its rightmost point.
---@param poly Sequence<Omnir.Vector3>
---@return Lumora.Modules.External.MathLib.PolyOrder
function Lumora.Modules.External.MathLib.Geometric.GetPolyOrder(poly) end

---Where two segments properly cross, or (-100000, -100000) when they do not.
---@param p1 Omnir.Vector3
---@param p2 Omnir.Vector3
---@param q1 Omnir.Vector3
---@param q2 Omnir.Vector3
---@return Omnir.Vector3
function Lumora.Modules.External.MathLib.Geometric.GetIntersectLineLine(p1, p2, q1, q2) end
