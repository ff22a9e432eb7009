#!/usr/bin/env bash
# Test names are sentences in one capitalised word each (TheBackKeyEndsTheSession), never words joined by underscores.
set -euo pipefail
cd "$(dirname "$0")/../.."
bad=$(grep -rnE '^\s*public (async )?(void|Task) [A-Za-z0-9]*_\w*\(' --include=*.cs tests || true)
if [ -n "$bad" ]; then
  echo "Test names with underscores (write them as one capitalised sentence):"
  echo "$bad"
  exit 1
fi
echo "test names: one style"
