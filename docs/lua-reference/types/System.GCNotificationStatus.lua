---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@enum System.GCNotificationStatus
System.GCNotificationStatus = {
  Succeeded = 0,
  Failed = 1,
  Canceled = 2,
  Timeout = 3,
  NotApplicable = 4,
}
