---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How an `AspectFitter` reaches its ratio.
---@enum Omnir.AspectMode
Omnir.AspectMode = {
  None = 0,
  WidthControlsHeight = 1,
  HeightControlsWidth = 2,
  ---As large as it can be inside its parent.
  FitInParent = 3,
  ---As small as it can be while it covers its parent.
  CoverParent = 4,
}
