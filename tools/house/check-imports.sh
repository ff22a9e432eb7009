#!/usr/bin/env bash
# Layering check: the core and the GUI toolkit import no game feature, and the transport imports nothing of the
# app above it (the engine below it and the core's logging and utilities aside). Imports that stand today are listed in
# import-baseline.txt and shrink as code moves to its feature; a new one fails.
#   check-imports.sh            check against the baseline
#   check-imports.sh --write    write the baseline from the tree as it is
set -euo pipefail
cd "$(dirname "$0")/../.."
base=tools/house/import-baseline.txt
features='Activities|Camera|Party|Passplay|Shell|Telemetry|Harness|Debug|Link|Physicalwalk|Scenes'
found() {
  {
    grep -rHoE "^\s*using (static )?ZephParty\.($features)\b[A-Za-z.]*" --include=*.cs src/ZephParty/core src/ZephParty/gui || true
    grep -rHoE '^\s*using (static )?ZephParty\.[A-Za-z.]+' --include=*.cs src/ZephParty/link/transport \
      | grep -vE 'ZephParty\.(Engine|Link\.Transport|Core\.(Logging|Util|Infrastructure))\b' || true
  } | sed -E 's/:\s*using (static )?/ /' | sort -u
}
if [ "${1:-}" = --write ]; then found > "$base"; echo "wrote $(wc -l < "$base") imports to $base"; exit 0; fi
new=$(comm -13 "$base" <(found))
if [ -n "$new" ]; then
  echo "New imports across a layer (core or GUI toolkit into a feature, or the transport into the app above it):"
  echo "$new"
  echo "Put the code beside its feature instead (a partial class in the feature's folder), or, if the layering is wrong, say why and run $0 --write."
  exit 1
fi
echo "imports: no new import across a layer ($(found | wc -l) known ones remain)"
