#!/usr/bin/env bash
# Layering check, read by namespace: code in the core's namespaces (ZephParty.Core.*) and the GUI toolkit's
# (ZephParty.Gui.*) names no game feature, wherever its file sits, and the transport (ZephParty.Link.Transport)
# names nothing of the app above it (the engine below it and the core's logging, utilities and infrastructure aside).
# A name counts as an import (using, using static, an alias) or as a fully qualified name in the code.
# The one allowed crossing is the hub's double-dispatch surface: the parts of the partial types listed in
# hub-surface.txt, each feature's overloads beside the feature. Crossings that stand today are listed in
# import-baseline.txt and shrink as code moves; a new one fails. Where namespace-exceptions.txt exists, every file
# of the app and its tests also declares its folder's namespace, save the files listed there.
#   check-imports.sh            check against the baseline
#   check-imports.sh --all      print every crossing, the baseline ignored
#   check-imports.sh --write    write the baseline from the tree as it is
set -euo pipefail
cd "$(dirname "$0")/../.."
base=tools/house/import-baseline.txt
surface=${HUB_SURFACE:-tools/house/hub-surface.txt}
found() {
  find src/ZephParty -name '*.cs' -not -path '*/bin/*' -not -path '*/obj/*' -print0 | sort -z \
    | xargs -0 awk -v surfacefile="$surface" '
    function lc(zS) { return tolower(zS) }
    # the top segment after ZephParty. of a dotted name
    function top(zN,  p) { split(zN, p, "."); return lc(p[2]) }
    function layer(zN,  t) { t = top(zN); return t == "core" ? "core" : t == "gui" ? "gui" : t == "engine" ? "engine" : "feature" }
    function transportMayName(zN,  l) {
      l = lc(zN)
      return l ~ /^zephparty\.engine(\.|$)/ || l ~ /^zephparty\.link\.transport(\.|$)/ || l ~ /^zephparty\.core\.(logging|util|infrastructure)(\.|$)/
    }
    function flush(  i, own, n) {
      if (file == "") return
      own = layer(ns)
      onSurface = declared > 0 && surfaceParts == declared && (own == "core" || own == "gui")
      for (i = 1; i <= nNames; i++) {
        n = names[i]
        if (lc(ns) ~ /^zephparty\.link\.transport(\.|$)/) { if (!transportMayName(n)) print file " " n }
        else if ((own == "core" || own == "gui") && !onSurface && layer(n) == "feature") print file " " n
      }
    }
    BEGIN { while ((getline line < surfacefile) > 0) if (line !~ /^#/ && line != "") hub[line] = 1 }
    FNR == 1 { flush(); file = FILENAME; ns = ""; declared = 0; surfaceParts = 0; nNames = 0; delete seen }
    /^namespace [A-Za-z0-9_.]+;/ { ns = $2; sub(/;.*/, "", ns); next }
    /^using / {
      n = $0; sub(/^using (static )?([A-Za-z0-9_]+ = )?/, "", n); sub(/;.*/, "", n); sub(/<.*/, "", n)
      if (n ~ /^ZephParty\./ && !(n in seen)) { seen[n] = 1; names[++nNames] = n }
      next
    }
    /^[ \t]*\/\// { next }
    /^(\[[^]]*\] *)*((public|internal|static|sealed|abstract|partial|readonly|file|unsafe) +)*(class|struct|interface|record|enum|delegate) / {
      declared++
      if ($0 ~ /(^| )partial /) {
        t = $0; sub(/.*(class|struct|interface|record) +/, "", t); sub(/[^A-Za-z0-9_].*/, "", t)
        if (t in hub) surfaceParts++
      }
    }
    {
      line = $0; sub(/\/\/.*/, "", line)
      while (match(line, /ZephParty(\.[A-Za-z_][A-Za-z0-9_]*)+/)) {
        n = substr(line, RSTART, RLENGTH); line = substr(line, RSTART + RLENGTH)
        if (!(n in seen)) { seen[n] = 1; names[++nNames] = n }
      }
    }
    END { flush() }
  ' | awk '{ n = $2; if (n ~ /^ZephParty\.[A-Za-z]/) print }' | sort -u
}
# Once the folders read as their namespaces (tools/house/namespace-exceptions.txt lists the files that keep another
# namespace, and why), every other file of the app and its tests declares its folder's namespace.
exceptions=tools/house/namespace-exceptions.txt
if [ -f "$exceptions" ] && [ -z "${1:-}" ]; then
  astray=$(for project in src/ZephParty tests/ZephParty.Tests; do
      find "$project" -name '*.cs' -not -path '*/bin/*' -not -path '*/obj/*' -print0 | sort -z \
        | xargs -0 awk -v project="$project" '
          FNR == 1 { rel = FILENAME; sub("^" project "/?", "", rel); n = split(rel, seg, "/"); want = project; sub(/.*\//, "", want)
                     for (i = 1; i < n; i++) want = want "." seg[i] }
          /^namespace [A-Za-z0-9_.]+;/ { ns = $2; sub(/;.*/, "", ns); if (ns != want) print FILENAME " " ns; nextfile }'
    done | while read -r file ns; do grep -qF -- "$file $ns: " "$exceptions" || echo "$file $ns"; done)
  if [ -n "$astray" ]; then
    echo "Files whose namespace is not their folder's:"
    echo "$astray"
    echo "Mend: give the file its folder's namespace, or move it to the folder its namespace names. A part of a partial"
    echo "class keeps its class's namespace; list such a file, and why, in $exceptions."
    exit 1
  fi
fi
if [ "${1:-}" = --all ]; then found; exit 0; fi
if [ "${1:-}" = --write ]; then found > "$base"; echo "wrote $(wc -l < "$base") crossings to $base"; exit 0; fi
new=$(comm -13 "$base" <(found))
if [ -n "$new" ]; then
  echo "New names across a layer (the core or the GUI toolkit naming a feature, or the transport naming the app above it):"
  echo "$new"
  echo "Mend: move the code that needs the feature into the feature's own namespace (its folder), and let the core reach"
  echo "it through an interface or an event the core declares. A partial part of a core or toolkit class beside the"
  echo "feature is the same crossing, allowed only for the hub's double-dispatch surface ($surface). If the layering"
  echo "itself is wrong, say why and run $0 --write."
  exit 1
fi
echo "imports: no new name across a layer ($(found | wc -l) known ones remain)"
