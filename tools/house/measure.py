#!/usr/bin/env python3
"""Figures of the tree's house: files whose namespace is not their folder, the places that spell out the facts of
a locale, and the import matrix between the app's top folders (the layering itself is held by the house tests).
Run from anywhere inside the repository: tools/house/measure.py"""
import collections
import os
import re
import subprocess

os.chdir(subprocess.run(["git", "rev-parse", "--show-toplevel"], capture_output=True, text=True).stdout.strip())
files = [f for f in subprocess.run(["git", "ls-files", "*.cs"], capture_output=True, text=True).stdout.split("\n")
         if f and os.path.exists(f)]
projects = sorted({os.path.dirname(p) for p in subprocess.run(["git", "ls-files", "*.csproj"], capture_output=True, text=True).stdout.split()})


def read(zPath):
    with open(zPath, encoding="utf-8-sig") as f:
        return f.read()


# --- namespaces against folders ---
print("== files whose namespace is not their folder")
total_exact = total_case = 0
for proj in projects:
    root = os.path.basename(proj)
    exact = case = n = 0
    for f in files:
        if not f.startswith(proj + "/"):
            continue
        m = re.search(r"^namespace\s+([\w.]+)", read(f), re.M)
        if not m:
            continue
        n += 1
        rel = os.path.dirname(f)[len(proj) + 1:] if os.path.dirname(f) != proj else ""
        want = root + ("." + rel.replace("/", ".") if rel else "")
        exact += m.group(1) != want
        case += m.group(1).lower() != want.lower()
    total_exact += exact
    total_case += case
    print(f"  {proj}: {exact} of {n} as spelled, {case} even ignoring case")
print(f"  all: {total_exact} as spelled, {total_case} even ignoring case")

# --- where a locale's facts are spelled out ---
print("== places that spell out the facts of a locale")
enum_file = next((f for f in files if re.search(r"^public enum LocaleCode\b", read(f), re.M)), None)
members = set(re.findall(r"^\s*([A-Z][A-Z_]+)\s*=", read(enum_file), re.M)) if enum_file else set()
places = []
for f in files + [f for f in subprocess.run(["git", "ls-files", "*.md"], capture_output=True, text=True).stdout.split() if os.path.exists(f)]:
    text = read(f)
    named = {zM for zM in re.findall(r"LocaleCode\.([A-Z_]+)", text) if zM in members}
    # switches and lists over locales in the app's code; a count of locales written down anywhere
    if f == enum_file:
        places.append((f, "declares the locales"))
    elif f.startswith("src/") and len(named) >= 3:
        places.append((f, f"names {len(named)} locales one by one ({len(re.findall(r'switch', text))} switches)"))
    elif re.search(r"\b22\b[^\n]{0,40}[Ll]ocale|[Ll]ocale[^\n]{0,60}\b22\b", text):
        places.append((f, "writes the number of locales"))
for f, why in places:
    print(f"  {f}: {why}")
print(f"  {len(places)} places")

# --- imports between top folders ---
print("== import matrix between the app's top folders (files of the row's folder naming the column's namespace)")
app = "src/ZephParty/"
matrix = collections.defaultdict(collections.Counter)
tops = set()
for f in files:
    if not f.startswith(app) or "/" not in f[len(app):]:
        continue
    row = f[len(app):].split("/")[0].lower()
    tops.add(row)
    seen = set()
    for m in re.finditer(r"^using (?:static )?(?:\w+ = )?ZephParty\.(\w+)", read(f), re.M):
        col = m.group(1).lower()
        if col != "engine" and col not in seen:
            seen.add(col)
            matrix[row][col] += 1
cols = sorted(tops | {c for r in matrix.values() for c in r})
width = max(len(c) for c in cols) + 1
print(" " * width + "".join(f"{c[:6]:>7}" for c in cols))
for r in sorted(tops):
    print(f"{r:<{width}}" + "".join(f"{(matrix[r][c] or '.'):>7}" for c in cols))
cross = sum(n for r in matrix for c, n in matrix[r].items() if c != r)
print(f"  file-to-folder imports across top folders: {cross}")
