#!/usr/bin/env python3
"""Folders in PascalCase as their namespace reads, and every file's namespace its folder's.

Renames the app's folders (src/ZephParty) and the test folders that mirror them (tests/ZephParty.Tests) with
`git mv`, from run-together lower case (activities/powerplayselect) to the spelling the type names in the tree use
(Activities/PowerPlaySelect), gives every file the namespace of its folder (ZephParty.Activities.PowerPlaySelect)
save the exceptions listed below, and mends what names the old folders or namespaces: usings, qualified names,
README.md, docs/, the house checks, .editorconfig and the project files. Then it builds, drops the imports the build
reports unused, and runs the house checks.

The spelling of a folder is derived from the tree: the spelling of the same letters as whole words inside the names
of the types and files (most of all those of the folder itself); FOLDER_WORDS below holds only the words no name in
the tree spells. A folder it cannot spell, or spells two ways about as often, stops the script before anything
changes. It runs on a clean checkout and again on its own result (a second run changes nothing).

    tools/house/rename-folders.py            plan, rename, mend, build, check (leaves the result uncommitted)
    tools/house/rename-folders.py --plan     print the folder and namespace plan only, change nothing
    tools/house/rename-folders.py --commit   as the first, then commit the result
"""
import collections
import os
import re
import subprocess
import sys

# --- The one list of exceptions: files whose namespace is not their folder's, and why. ---------------------------
#
# 1. The hub's per-feature partial files (GuiScreenInputHandler.Sort.cs, ActivityRequestProcessor.Trivia.cs, ...)
#    and every other part of a partial type that sits beside its feature: C# needs all parts of a type in one
#    namespace, so each part keeps the namespace of the type's main file (the file named as the type). They are
#    found from the tree: a top-level partial type declared in files of more than one folder. The hub's ones are the
#    hub's double-dispatch surface listed in tools/house/hub-surface.txt.
# 2. Types whose full name a saved file or a packaged file carries in its "$type" tags (the saved state types of
#    SaveableStateTypes that are not short-tagged, the debug server setups under assets/DebugServerSetup): renaming
#    their namespace would make every saved file unreadable. The console's JSON names a message by its class name
#    alone ("TypeString"), so the messages follow their folder.
SAVED_FULL_NAMES = [
    "ZephParty.Harness.Setup.DebugServerSetupJsonConfig",
    "ZephParty.Harness.Setup.DebugConsoleConnectivitySetupViewConfig",
    "ZephParty.Harness.Setup.DebugConsoleConnectivityQuestionSetupViewConfig",
    "ZephParty.Shell.Devices.PermissionsState",
    "ZephParty.Shell.Devices.AppPermissionState",
]
# 3. The face props' springs keep their own top namespace ZephParty.PhysicalWalk, by which they are named
#    (PhysicalWalk.DampedSpringMotionCopier), while their folder moves beside the face props they move.
MOVED_FOLDERS = {
    # old folder (as the tree had it) -> new folder, both relative to the project folder
    ("src/ZephParty", "physicalwalk"): "Camera/FaceTracking/Props/PhysicalWalk",
    ("tests/ZephParty.Tests", "Physicalwalk"): "Camera/FaceTracking/Props/PhysicalWalk",
}
KEPT_NAMESPACES = {("src/ZephParty", "Camera/FaceTracking/Props/PhysicalWalk"): "ZephParty.PhysicalWalk"}

# Words no type or file name in the tree spells (plain single words, and one shortened pair).
FOLDER_WORDS = {
    "actors": "Actors", "attachments": "Attachments", "conditions": "Conditions", "core": "Core",
    "devices": "Devices", "handlers": "Handlers", "infrastructure": "Infrastructure", "looks": "Looks",
    "steps": "Steps", "timelines": "Timelines", "locpreview": "LocPreview", "physicalwalk": "PhysicalWalk",
}

# Projects whose folders are renamed (project folder, root namespace). A mirror takes the spelling of the app's.
PROJECTS = [("src/ZephParty", "ZephParty"), ("tests/ZephParty.Tests", "ZephParty.Tests")]
# Projects whose namespaces follow their folders already; they are only read for references.
OTHER_CODE = ["src/ZephParty.Desktop", "src/ZephParty.Engine", "src/ZephParty.Engine.Raylib", "tests/ZephParty.Engine.Tests",
              "bench", "tools"]
# Text files that name folders or namespaces.
TEXT_GLOBS = ["README.md", "docs/*.md", ".editorconfig", ".ci/run", "tools/house/*.sh", "tools/house/*.txt",
              "*.csproj", "*.props", "*.targets", "*.slnx"]

WORD = re.compile(r"[A-Z]+(?![a-z])|[A-Z][a-z0-9]*|[a-z0-9]+")
TYPE_DECL = re.compile(r"^(?:\[[^\]]*\]\s*)*(?:(?:public|internal|static|sealed|abstract|partial|readonly|unsafe|file|ref)\s+)*"
                       r"(class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>\[\],.? ]+?)\s+(@?[A-Za-z_]\w*)", re.M)
NAMESPACE = re.compile(r"^namespace\s+([\w.]+)\s*;", re.M)
CHAIN = re.compile(r"(?<![\w.])ZephParty(?:\.[A-Za-z_]\w*)+")


def die(zMessage):
    print("rename-folders: " + zMessage, file=sys.stderr)
    sys.exit(1)


def git(*zArgs, zCapture=True):
    r = subprocess.run(["git", *zArgs], capture_output=zCapture, text=True)
    if r.returncode != 0:
        die("git " + " ".join(zArgs) + " failed: " + (r.stderr or ""))
    return r.stdout


def tracked(zPrefix, zSuffix=".cs"):
    return [f for f in git("ls-files", zPrefix).split("\n") if f.endswith(zSuffix) and os.path.exists(f)]


def read(zPath):
    with open(zPath, encoding="utf-8-sig") as f:
        return f.read()


def had_bom(zPath):
    with open(zPath, "rb") as f:
        return f.read(3) == b"\xef\xbb\xbf"


def write(zPath, zText, zBom=False):
    with open(zPath, "w", encoding="utf-8-sig" if zBom else "utf-8", newline="") as f:
        f.write(zText)


def strip_comments_and_strings(zText):
    """The code with comments and string contents blanked, lines kept, for finding declarations."""
    out, i, n = [], 0, len(zText)
    while i < n:
        c = zText[i]
        if zText.startswith("//", i):
            j = zText.find("\n", i)
            j = n if j < 0 else j
            i = j
        elif zText.startswith("/*", i):
            j = zText.find("*/", i + 2)
            j = n if j < 0 else j + 2
            out.append("\n" * zText.count("\n", i, j))
            i = j
        elif zText.startswith('"""', i):
            j = zText.find('"""', i + 3)
            j = n if j < 0 else j + 3
            out.append('""' + "\n" * zText.count("\n", i, j))
            i = j
        elif c == '"' or (c in "@$" and i + 1 < n and zText[i + 1] == '"'):
            verbatim = c == "@" or zText.startswith('$@', i) or zText.startswith('@$', i)
            j = zText.find('"', i) + 1
            while j < n:
                if zText[j] == "\\" and not verbatim:
                    j += 2
                    continue
                if zText[j] == '"':
                    if verbatim and j + 1 < n and zText[j + 1] == '"':
                        j += 2
                        continue
                    break
                if zText[j] == "\n" and not verbatim:
                    break
                j += 1
            out.append('""')
            i = j + 1
        elif c == "'" and i + 2 < n and (zText[i + 2] == "'" or (zText[i + 1] == "\\" and i + 3 < n)):
            j = zText.find("'", i + 2 if zText[i + 1] != "\\" else i + 3)
            j = i + 2 if j < 0 else j
            out.append("' '")
            i = j + 1
        else:
            out.append(c)
            i += 1
    return "".join(out)


class Source:
    """One C# file as the tree has it: path, namespace, top-level types (name, partial)."""

    def __init__(self, zPath):
        self.path = zPath
        self.text = read(zPath)
        code = strip_comments_and_strings(self.text)
        m = NAMESPACE.search(code)
        self.namespace = m.group(1) if m else None
        self.types = []
        self.all_types = re.findall(r"\b(?:class|struct|interface|enum|record)\s+([A-Za-z_]\w*)", code)
        depth = 0
        # top-level types: declarations at brace depth 0 (file-scoped namespaces add no brace)
        pos = 0
        for line in code.split("\n"):
            if depth == 0:
                d = TYPE_DECL.match(line.strip())
                if d:
                    self.types.append((d.group(2).lstrip("@"), " partial " in " " + line.strip().split("(")[0] + " "))
            depth += line.count("{") - line.count("}")
            pos += 1


# --- the spelling of folders ---------------------------------------------------------------------------------------

def spell_folders(zSources):
    names = collections.Counter()
    for s in zSources:
        folder = os.path.basename(os.path.dirname(s.path)).lower()
        for part in os.path.basename(s.path)[:-3].split("."):
            names[(part, folder)] += 1
        for t in s.all_types:
            names[(t, folder)] += 1
    wanted = set()
    for s in zSources:
        if s.path.startswith("src/ZephParty/"):
            wanted.update(zP.lower() for zP in os.path.dirname(s.path)[len("src/ZephParty/"):].split("/") if zP)
    spelling = {}
    for w in sorted(wanted):
        seen = collections.Counter()
        for (ident, folder), n in names.items():
            words = WORD.findall(ident)
            for i in range(len(words)):
                acc = ""
                for j in range(i, len(words)):
                    acc += words[j]
                    if len(acc) > len(w):
                        break
                    if acc.lower() == w:
                        seen[acc] += n * (5 if folder == w else 1)
        best = seen.most_common(2)
        if w in FOLDER_WORDS:
            spelling[w] = FOLDER_WORDS[w]
        elif not best:
            die(f"no type or file name spells the folder '{w}'; add its spelling to FOLDER_WORDS")
        elif len(best) > 1 and best[1][1] * 2 > best[0][1]:
            die(f"the folder '{w}' is spelled {best[0][0]} ({best[0][1]}) and {best[1][0]} ({best[1][1]}); put one in FOLDER_WORDS")
        else:
            spelling[w] = best[0][0]
    return spelling


def new_folder(zProject, zRel, zSpelling):
    """The folder a project-relative folder moves to."""
    if not zRel:
        return zRel
    segs = zRel.split("/")
    for k in range(len(segs), 0, -1):
        moved = MOVED_FOLDERS.get((zProject, "/".join(segs[:k])))
        if moved:
            return "/".join([moved] + [zSpelling.get(zS.lower(), zS) for zS in segs[k:]])
    return "/".join(zSpelling.get(zS.lower(), zS) for zS in segs)


def folder_namespace(zProject, zRoot, zRel):
    kept = KEPT_NAMESPACES.get((zProject, zRel))
    if kept:
        return kept
    return zRoot + ("." + zRel.replace("/", ".") if zRel else "")


# --- the plan ------------------------------------------------------------------------------------------------------

def plan(zSources, zSpelling):
    """Per file: (new path, new namespace); and the namespace each type moves to."""
    by_path = {s.path: s for s in zSources}
    target = {}
    for s in zSources:
        for proj, root in PROJECTS:
            if s.path.startswith(proj + "/"):
                rel = os.path.dirname(s.path)[len(proj) + 1:]
                nrel = new_folder(proj, rel, zSpelling)
                target[s.path] = (proj + "/" + (nrel + "/" if nrel else "") + os.path.basename(s.path), folder_namespace(proj, root, nrel))
    # Parts of a partial type in more than one folder share the namespace of the type's main file.
    groups = collections.defaultdict(list)
    for s in zSources:
        for t, partial in s.types:
            if partial and s.namespace:
                groups[(s.namespace, t)].append(s.path)
    partial_parts = {}
    for (ns, t), paths in groups.items():
        if len({os.path.dirname(zP) for zP in paths}) < 2:
            continue
        mains = [zP for zP in paths if os.path.basename(zP) == t + ".cs"]
        if len(mains) > 1:
            # Two files named as the type (the hub's family processor and its overloads beside the feature): the
            # main one is the one in the namespace's own folder.
            mains = [zP for zP in mains if zP in target and target[zP][1].lower() == ns.lower()]
        if len(mains) != 1:
            die(f"the partial type {ns}.{t} has parts in several folders and no one main file {t}.cs: " + ", ".join(paths))
        main_ns = target[mains[0]][1] if mains[0] in target else ns
        for zP in paths:
            if zP != mains[0]:
                partial_parts[zP] = main_ns
    exceptions = []
    for path, main_ns in sorted(partial_parts.items()):
        s = by_path[path]
        others = [t for t, partial in s.types if not partial or (s.namespace, t) not in groups or len({os.path.dirname(zP) for zP in groups[(s.namespace, t)]}) < 2]
        if others:
            die(f"{path} holds a part of a partial type of another folder and also {', '.join(others)}; move those to a file of their own")
        if path in target:
            target[path] = (target[path][0], main_ns)
            exceptions.append((target[path][0], main_ns, "part of a partial type whose main file is elsewhere"))
    for s in zSources:
        for t, _ in s.types:
            if s.namespace and s.namespace + "." + t in SAVED_FULL_NAMES and s.path in target and target[s.path][1] != s.namespace:
                target[s.path] = (target[s.path][0], s.namespace)
                exceptions.append((target[s.path][0], s.namespace, "a saved file names " + t + " by its full name"))
    for path, (npath, ns) in target.items():
        for proj, root in PROJECTS:
            if (proj, os.path.dirname(npath)[len(proj) + 1:]) in KEPT_NAMESPACES and npath.startswith(proj + "/"):
                exceptions.append((npath, ns, "the face props' springs keep their own namespace"))
    moves = {}
    for s in zSources:
        if s.path in target and s.namespace:
            for t, _ in s.types:
                moves[(s.namespace, t)] = target[s.path][1]
    return target, moves, exceptions


def namespace_maps(zSources, zMoves):
    """Old namespace -> new for a namespace all of whose types go to one place; and the split ones."""
    dest = collections.defaultdict(set)
    for (ns, t), nns in zMoves.items():
        dest[ns].add(nns)
    whole = {ns: next(iter(d)) for ns, d in dest.items() if len(d) == 1}
    # Namespaces with no types of their own (ZephParty.Core) follow their children's common prefix change.
    for ns in list(dest):
        parts = ns.split(".")
        for k in range(2, len(parts)):
            parent = ".".join(parts[:k])
            if parent not in dest and parent not in whole and ns in whole:
                nparts = whole[ns].split(".")
                if len(nparts) == len(parts) and [zA.lower() for zA in nparts[:k]] == [zA.lower() for zA in parts[:k]]:
                    whole[parent] = ".".join(nparts[:k])
    split = {ns for ns, d in dest.items() if len(d) > 1}
    return whole, split


def map_chain(zChain, zWhole, zSplit, zMoves):
    segs = zChain.split(".")
    for k in range(len(segs), 1, -1):
        ns = ".".join(segs[:k])
        if ns in zSplit or ns in zWhole:
            if k < len(segs) and (ns, segs[k]) in zMoves:
                return zMoves[(ns, segs[k])] + "." + ".".join(segs[k:])
            if ns in zWhole:
                return zWhole[ns] + ("." + ".".join(segs[k:]) if k < len(segs) else "")
            return zChain
    return zChain


def map_relative(zChain, zFileNamespace, zWhole, zSplit, zMoves):
    """A name qualified from inside a namespace: resolved against the file's namespace and those above it."""
    parts = zFileNamespace.split(".")
    for k in range(len(parts), 0, -1):
        full = ".".join(parts[:k]) + "." + zChain
        mapped = map_chain(full, zWhole, zSplit, zMoves)
        if mapped != full:
            return ".".join(mapped.split(".")[k:]) if mapped.count(".") == full.count(".") else zChain
    return zChain


# --- names that read as the rest of the system knows them -----------------------------------------------------
#
# Members renamed to upper case that the system's own tables name otherwise: they keep the table's name, marked for
# the naming rule as the other kept names are. (declaring class, old name, kept name)
KEPT_NAMES = [("NetworkConfig", o, n) for o, n in [
    ("UDP_BUFFER_SIZE_BYTES", "UDPBufferSizeBytes"), ("UDP_DATA_SIZE_BYTES", "UDPDataSizeBytes"),
    ("UDP_RECEIVE_TIMEOUT_MS", "UDPReceiveTimeoutMS"), ("UDP_RECEIVE_NUM_COMPLETE_BUFFERS", "UDPReceiveNumCompleteBuffers"),
    ("UDP_ACKNOWLEDGE_INITIAL_TIMEOUT_SEC", "UDPAcknowledgeInitialTimeoutSec"), ("UDP_ACKNOWLEDGE_SUCCESS_ADD", "UDPAcknowledgeSuccessAdd"),
    ("UDP_ACKNOWLEDGE_FAILURE_MULTIPLY", "UDPAcknowledgeFailureMultiply"), ("UDP_ACKNOWLEDGE_MAX", "UDPAcknowledgeMax"),
    ("UDP_ACKNOWLEDGE_MIN", "UDPAcknowledgeMin"), ("UDP_RECEIVE_SOCKET_BUFFER_SIZE", "UDPReceiveSocketBufferSize"),
    ("UDP_SEND_SOCKET_BUFFER_SIZE", "UDPSendSocketBufferSize"), ("UDP_PART_RECEIVE_INITIAL_TIMEOUT_SEC", "UDPPartReceiveInitialTimeoutSec"),
    ("UDP_PART_RECEIVE_SUCCESS_ADD", "UDPPartReceiveSuccessAdd"), ("UDP_PART_RECEIVE_FAILURE_MULTIPLY", "UDPPartReceiveFailureMultiply"),
    ("UDP_PART_RECEIVE_MAX", "UDPPartReceiveMax"), ("UDP_PART_RECEIVE_MIN", "UDPPartReceiveMin"),
    ("UDP_CLIENT_SEND_START_PORT", "UDPClientSendStartPort"), ("UDP_SERVER_SEND_START_PORT", "UDPServerSendStartPort"),
    ("UDP_SEND_COOLDOWN_INITIAL_SEC", "UDPSendCooldownInitialSec"), ("UDP_SEND_COOLDOWN_SUCCESS_ADD", "UDPSendCooldownSuccessAdd"),
    ("UDP_SEND_COOLDOWN_FAILURE_MULTIPLY", "UDPSendCooldownFailureMultiply"), ("UDP_SEND_COOLDOWN_MAX", "UDPSendCooldownMax"),
    ("UDP_SEND_COOLDOWN_MIN", "UDPSendCooldownMin"), ("UDP_UNCLAIMED_RECEIVE_ABANDON_TIME_SEC", "UDPUnclaimedReceiveAbandonTimeSec"),
    ("UDP_RECEIVE_NUM_PART_BUFFERS", "UDPReceiveNumPartBuffers"), ("UDP_SEND_NUM_PART_BUFFERS", "UDPSendNumPartBuffers"),
    ("CONNECTION_DEATH_TIME", "ConnectionDeathTime"), ("CONNECTION_HEARTBEAT_FREQUENCY", "ConnectionHeartbeatFrequency"),
    ("BIG_TRANSFER_THRESHOLD_BYTES", "BigTransferThresholdBytes"), ("BIG_TRANSFER_MAX_SIZE_BYTES", "BigTransferMaxSizeBytes"),
    ("BIG_TRANSFER_SPLIT_SIZE", "BigTransferSplitSize"), ("POLL_TIME_MICROSEC", "pollTimeMicrosec"),
    ("STANDARD_TIMEOUT_SEC", "standardTimeoutSec"), ("CONTENT_SEND_TIMEOUT_SEC", "contentSendTimeoutSec"),
    ("CONTENT_RECEIVE_TIMEOUT_SEC", "contentReceiveTimeoutSec")]] + [
    ("DataSendQueue", "S_TRANSFER_TIMEOUT_SEC", "s_transferTimeoutSec"),
    ("ProjectTelemetryConfig", "ERROR_COOLDOWN_SEC", "errorCooldownSec"), ("ProjectTelemetryConfig", "CONTENT_TYPE", "contentType"),
    ("ProjectTelemetryConfig", "CONTENT_ENCODING_G_ZIP", "contentEncodingGZip"), ("ProjectTelemetryConfig", "SCHEMA_ID", "schemaID"),
    ("ProjectTelemetryConfig", "MAX_UNCOMPRESSED_SIZE_BYTES", "maxUncompressedSizeBytes"),
    ("ProjectTelemetryConfig", "GZIP_BUFFER_SIZE_BYTES", "gzipBufferSizeBytes"),
    ("ProjectTelemetryConfig", "TITLE_ID_DEVELOPMENT", "titleIDDevelopment"), ("ProjectTelemetryConfig", "TITLE_ID_BETA", "titleIDBeta"),
    ("ProjectTelemetryConfig", "COMMUNICATION_ID_DEVELOPMENT", "communicationIDDevelopment"),
    ("ProjectTelemetryConfig", "COMMUNICATION_ID_BETA", "communicationIDBeta"),
    ("ProjectTelemetryConfig", "COMMUNICATION_ID_MASTER", "communicationIDMaster"),
    ("ProjectTelemetryConfig", "ISSUER_ID_DEVELOPMENT", "issuerIDDevelopment"), ("ProjectTelemetryConfig", "ISSUER_ID_BETA", "issuerIDBeta"),
    ("ProjectTelemetryConfig", "ISSUER_ID_MASTER", "issuerIDMaster"), ("ProjectTelemetryConfig", "DISC_ID", "discID"),
    ("ProjectTelemetryConfig", "BUILD_VERSION", "buildVersion"), ("ProjectTelemetryConfig", "TITLE_NAME", "titleName"),
    ("ConsoleConnectivityDiscoverySubWorker", "AWAITING_CONNECTION_TIMEOUT", "awaitingConnectionTimeout"),
    ("ConsoleConnectivityDiscoverySubWorker", "MINIMUM_AWAITING_CONNECTION_DURATION", "minimumAwaitingConnectionDuration"),
    ("ConsoleConnectivityDiscoverySubWorker", "WIFI_DIRECT_CONNECTION_TIMEOUT", "wifiDirectConnectionTimeout"),
    ("ConsoleConnectivityDiscoverySubWorker", "AWAITING_DISCONNECT_TIMEOUT", "awaitingDisconnectTimeout"),
    ("ConsoleConnectivityDiscoverySubWorker", "HARD_AWAITING_DISCONNECT_TIMEOUT", "hardAwaitingDisconnectTimeout"),
    ("WifiTestClass", "RESET_DELAY", "resetDelay"), ("WifiTestClass", "DISCOVERY_DELAY", "discoveryDelay"),
    ("ZoltDiscovery", "COOLDOWN_TIME", "cooldownTime"),
    ("DruxRTLTextSpecialCases", "NEWLINE_REPLACE_TARGET", "NewlineReplaceTarget"), ("DruxRTLTextSpecialCases", "NEWLINE", "Newline"),
    ("DruxRTLTextSpecialCases", "UNDERLINE_REPLACE_START", "UnderlineReplaceStart"),
    ("DruxRTLTextSpecialCases", "UNDERLINE_REPLACE_END", "UnderlineReplaceEnd"),
    ("DruxRTLTextSpecialCases", "OPEN_BRACKET", "openBracket"), ("DruxRTLTextSpecialCases", "CLOSE_BRACKET", "closeBracket"),
    ("RTLHelper", "MIN_MOBILE_FONT_SIZE", "minMobileFontSize"), ("RTLHelper", "MIN_TABLET_FONT_SIZE", "minTabletFontSize"),
    ("RTLHelper", "REF_MIN_MOBILE_FONT_SIZE", "refMinMobileFontSize"), ("RTLHelper", "REF_MIN_TABLET_FONT_SIZE", "refMinTabletFontSize"),
]
KEPT_PRAGMA = "#pragma warning disable IDE1006 // names kept as the rest of the system knows them"


def keep_table_names(zFiles):
    """Each kept name back, in its class (unqualified) and wherever the class qualifies it; its declaration marked."""
    texts = {zF: read(zF) for zF in zFiles}
    changed = set()
    for cls, old, new in KEPT_NAMES:
        # its class, the other parts of it and the classes built on it name it unqualified
        decl = re.compile(r"\b(?:class|struct)\s+(?:" + cls + r"\b|\w+\s*(?:<[^>]*>)?\s*:[^{;]*\b" + cls + r"\b)")
        homes = [zF for zF, zT in texts.items() if decl.search(zT)]
        if not homes:
            print(f"  kept names: no class {cls} in the tree; {old} left as it is")
            continue
        if not any(re.search(r"\b(?:const|static)\b[^=;]*\b" + old + r"\s*=", texts[zF]) for zF in homes):
            continue  # done already, or gone
        for f, t in texts.items():
            if f in homes or re.search(r"^using static [\w.]*\b" + cls + ";", t, re.M):
                t2 = re.sub(r"(?<![\w])" + old + r"\b", new, t)
            else:
                t2 = re.sub(r"(?<=\b" + cls + r"\.)" + old + r"\b", new, t)
            if t2 != t:
                texts[f] = t2
                changed.add(f)
    kept = {n for _, _, n in KEPT_NAMES}
    for f in changed:
        lines = texts[f].split("\n")
        out, i = [], 0
        while i < len(lines):
            m = re.match(r"(\s*)(?:public |internal |private |protected )*(?:const|static)\b[^=;]*\b(\w+)\s*=", lines[i])
            if m and m.group(2) in kept and not inside_pragma(lines, i):
                # one mark over a run of kept declarations (blank and comment lines between them included)
                j, k = i, i + 1
                while k < len(lines):
                    d = re.match(r"\s*(?:public |internal |private |protected )*(?:const|static)\b[^=;]*\b(\w+)\s*=.*;\s*$", lines[k])
                    if d and d.group(1) in kept:
                        j = k
                    elif not re.match(r"\s*(?://.*)?$", lines[k]):
                        break
                    k += 1
                out.append(m.group(1) + KEPT_PRAGMA)
                out.extend(lines[i:j + 1])
                out.append(m.group(1) + "#pragma warning restore IDE1006")
                i = j + 1
            else:
                out.append(lines[i])
                i += 1
        write(f, "\n".join(out), had_bom(f))
    return len(changed)


def inside_pragma(zLines, zAt):
    for k in range(zAt - 1, -1, -1):
        if "#pragma warning restore IDE1006" in zLines[k]:
            return False
        if "#pragma warning disable IDE1006" in zLines[k]:
            return True
    return False


# --- the app's comms environment above the transport -------------------------------------------------------------

def move_comms_environment(zFiles):
    """The app's comms environment (Wi-Fi facts, the device id) leaves the transport for the link above it; the
    transport takes it through its environment interface, which now also carries the device id its join sends."""
    env = [zF for zF in zFiles if os.path.basename(zF) == "AppUDPCommsEnvironment.cs"]
    if len(env) != 1:
        die("AppUDPCommsEnvironment.cs is not in the tree once: " + ", ".join(env))
    env = env[0]
    if "/transport/" not in env.lower():
        return 0  # moved already
    link = os.path.dirname(os.path.dirname(env))
    files = {zF: read(zF) for zF in zFiles}

    def edit(zName, zOld, zNew, zCount=1):
        found = [zF for zF in files if os.path.basename(zF) == zName]
        if len(found) != 1 or zOld not in files[found[0]]:
            die(f"{zName} no longer holds: {zOld}")
        files[found[0]] = files[found[0]].replace(zOld, zNew, zCount)

    edit("IClientUDPCommsEnvironment.cs", "    float FrameDeltaTime { get; }\n",
         "    float FrameDeltaTime { get; }\n\n    /// <summary>The device's id, which the join message carries.</summary>\n    string DeviceUID { get; }\n")
    edit("ClientUDPCommsProvider.cs", "DeviceUIDUtil.DeviceUID", "m_env.DeviceUID")
    edit("ClientUDPCommsProvider.cs", "public ClientUDPCommsProvider() : this(AppUDPCommsEnvironment.Shared, ",
         "public ClientUDPCommsProvider(IClientUDPCommsEnvironment zEnvironment) : this(zEnvironment, ")
    edit("SocketDataSendQueue.cs", "public SocketDataSendQueue() : this(new ClientUDPCommsProvider()) { }",
         "public SocketDataSendQueue(IClientUDPCommsEnvironment zEnvironment) : this(new ClientUDPCommsProvider(zEnvironment)) { }")
    edit("ContentSend.cs", "public ContentSend() : this(new SocketDataSendQueue()) { }",
         "public ContentSend(IClientUDPCommsEnvironment zEnvironment) : this(new SocketDataSendQueue(zEnvironment)) { }")
    for f, t in files.items():
        t2 = t.replace("new ContentSend()", "new ContentSend(AppUDPCommsEnvironment.Shared)")
        t2 = t2.replace("new ClientUDPCommsProvider()", "new ClientUDPCommsProvider(AppUDPCommsEnvironment.Shared)")
        files[f] = t2
    # Every environment hands in the device's id.
    impl = re.compile(r"^(\s*)(?:(?:public|internal|private|sealed|static|partial)\s+)*class\s+\w+\s*:[^{]*\bIClientUDPCommsEnvironment\b[^{]*\n\s*\{\n", re.M)
    for f, t in files.items():
        if impl.search(t) and "DeviceUID =>" not in t:
            t = impl.sub(lambda zM: zM.group(0) + zM.group(1) + "    public string DeviceUID => DeviceUIDUtil.DeviceUID;\n\n", t)
            if not re.search(r"^namespace ZephParty\.Shell\.Devices;", t, re.M):
                t = add_using(t, "ZephParty.Shell.Devices")
            files[f] = t
    # The environment itself: the link's namespace, the link's field names.
    t = files[env]
    t = re.sub(r"^namespace\s+[\w.]+;", "namespace ZephParty.Link;", t, count=1, flags=re.M)
    t = add_using(t, "ZephParty.Link.Transport")
    t = re.sub(r"\bm_(\w)", lambda zM: zM.group(1), t)
    files[env] = t
    # Who names it outside the link sees the link.
    for f, t in files.items():
        if f != env and re.search(r"\bAppUDPCommsEnvironment\b", strip_comments_and_strings(t)):
            ns = (re.search(r"^namespace\s+([\w.]+)", t, re.M) or [None, ""])[1]
            if ns != "ZephParty.Link" and not ns.startswith("ZephParty.Link."):
                files[f] = add_using(t, "ZephParty.Link")
    n = 0
    for f, t in files.items():
        if t != read(f):
            write(f, t, had_bom(f))
            n += 1
    git("mv", env, link + "/AppUDPCommsEnvironment.cs")
    return n


# --- applying it ---------------------------------------------------------------------------------------------------

def move_folders(zDirMap):
    """git mv each folder whose path changes, outermost first (the moved ones last), so history follows every file."""
    done = {}
    order = sorted(zDirMap, key=lambda zK: (zK in MOVED_FOLDERS, zK[1].count("/"), zK[1]))
    for proj, od in order:
        nd = zDirMap[(proj, od)]
        parent = os.path.dirname(od)
        cur = (done[(proj, parent)] + "/" + os.path.basename(od)) if parent else od
        done[(proj, od)] = nd
        if cur == nd or not os.path.isdir(proj + "/" + cur):
            continue
        src, dst = proj + "/" + cur, proj + "/" + nd
        if os.path.exists(dst):
            # The folder is there already (spelled right in a mirror): move the files one by one.
            for f in git("ls-files", src).split("\n"):
                if f:
                    to = dst + f[len(src):]
                    os.makedirs(os.path.dirname(to), exist_ok=True)
                    git("mv", f, to)
        else:
            os.makedirs(os.path.dirname(dst), exist_ok=True)
            git("mv", src, dst)


def add_using(zText, zNamespace):
    lines = zText.split("\n")
    usings = [i for i, zL in enumerate(lines) if re.match(r"using [\w.]+;\s*$", zL)]
    new = f"using {zNamespace};"
    if new in (zL.strip() for zL in lines):
        return zText
    if not usings:
        return new + "\n" + ("\n" if not zText.startswith("\n") else "") + zText
    at = next((i for i in usings if lines[i].strip() > new), usings[-1] + 1)
    lines.insert(at, new)
    return "\n".join(lines)


def sees(zNamespace, zUsings, zTarget):
    return zNamespace == zTarget or (zNamespace or "").startswith(zTarget + ".") or zTarget in zUsings


def mend_code(zFiles, zTarget, zMoves, zWhole, zSplit, zOldNs, zFixPaths):
    moved_types = collections.defaultdict(set)  # new namespace -> type names that reach it from a split namespace
    for (ns, t), nns in zMoves.items():
        if ns in zSplit and nns != ns:
            moved_types[(ns, nns)].add(t)
    # Names qualified from inside the app's namespaces (Passplay.PassPlayStateEnquiries): the segments that change.
    respelled = sorted({zO for o, n in zWhole.items() for zO, zN in zip(o.split("."), n.split(".")) if zO != zN}, key=len, reverse=True)
    relative = re.compile(r"(?<![\w.])(?:" + "|".join(respelled) + r")(?:\.[A-Za-z_]\w*)+") if respelled else None
    changed = 0
    for path in zFiles:
        text = read(path)
        bom = had_bom(path)
        old_ns = zOldNs.get(path)
        new_path, new_ns = zTarget.get(path, (path, old_ns))
        old_usings = set(re.findall(r"^using ([\w.]+);", text, re.M))
        t2 = CHAIN.sub(lambda zM: map_chain(zM.group(0), zWhole, zSplit, zMoves), text)
        if relative and old_ns:
            t2 = relative.sub(lambda zM: map_relative(zM.group(0), old_ns, zWhole, zSplit, zMoves), t2)
        # Folder paths in comments.
        t2 = re.sub(r"(?m)^(\s*//.*)$", lambda zM: zFixPaths(zM.group(1)), t2)
        if new_ns and old_ns and new_ns != old_ns:
            t2 = re.sub(r"^namespace\s+[\w.]+\s*;", f"namespace {new_ns};", t2, count=1, flags=re.M)
        new_usings = set(re.findall(r"^using ([\w.]+);", t2, re.M))
        # Types that left a namespace this file saw: import where they went.
        code = strip_comments_and_strings(t2)
        for (ns, nns), types in moved_types.items():
            if sees(old_ns, old_usings, ns) and not sees(new_ns, new_usings, nns):
                if any(re.search(r"(?<![\w.])" + t + r"\b", code) for t in types):
                    t2 = add_using(t2, nns)
                    new_usings.add(nns)
        # A file that changed namespace still sees what its old namespace (and those above it) held.
        if old_ns and new_ns and old_ns != new_ns:
            parts = old_ns.split(".")
            for k in range(len(parts), 1, -1):
                above = ".".join(parts[:k])
                mapped = zWhole.get(above, above)
                if above in zSplit or above in zWhole or any(zN == above for zN, _ in zMoves):
                    for cand in ({zMoves[(zN, zT)] for zN, zT in zMoves if zN == above} | {mapped}):
                        if not sees(new_ns, new_usings, cand):
                            t2 = add_using(t2, cand)
                            new_usings.add(cand)
        if t2 != text:
            write(path, t2, bom)
            changed += 1
    return changed


def text_files():
    out = []
    for g in TEXT_GLOBS:
        out += [f for f in git("ls-files", g).split("\n") if f and os.path.exists(f)]
    return sorted(set(out))


def path_fixer(zOldDirs, zDirMap):
    """A function that writes every old folder path in a text (src/ZephParty/link/transport, link/transport/,
    tests/ZephParty.Tests/Passplay) as its new one; other paths stay."""
    token = re.compile(r"(?<![\w/.-])((?:src/ZephParty/|tests/ZephParty\.Tests/)?[A-Za-z]\w*(?:/[\w.*]+)*/(?:[\w.*]+)?)")

    def fix(zM):
        tok = zM.group(1)
        if tok.startswith("src/ZephParty/"):
            proj, rest = "src/ZephParty", tok[len("src/ZephParty/"):]
        elif tok.startswith("tests/ZephParty.Tests/"):
            proj, rest = "tests/ZephParty.Tests", tok[len("tests/ZephParty.Tests/"):]
        else:
            proj, rest = "src/ZephParty", tok
            if rest.split("/")[0] not in zOldDirs[proj]:
                return tok
        segs = rest.split("/")
        k = 0
        while k < len(segs) and segs[k] and "/".join(segs[:k + 1]) in zOldDirs[proj]:
            k += 1
        if k == 0:
            return tok
        head = "/".join(segs[:k])
        new = zDirMap.get((proj, head), head)
        return tok[: len(tok) - len(rest)] + "/".join([new] + segs[k:])

    return lambda zText: token.sub(fix, zText)


def mend_text(zOldDirs, zDirMap, zWhole, zSplit, zMoves):
    fix_paths = path_fixer(zOldDirs, zDirMap)

    # A top folder named alone in backticks (`passplay`) where the README lays out the folders.
    tops = sorted({zD for zD in zOldDirs["src/ZephParty"] if "/" not in zD and zDirMap.get(("src/ZephParty", zD), zD) != zD})
    alone = re.compile(r"`(" + "|".join(map(re.escape, tops)) + r")(/?)`") if tops else None

    changed = 0
    for path in text_files():
        text = read(path)
        t2 = fix_paths(text)
        if alone and path == "README.md" and "## Layout" in t2:
            # only where the README lays out the folders (elsewhere `camera` may be an option's name)
            start = t2.index("## Layout")
            end = t2.find("\n## ", start + 1)
            end = len(t2) if end < 0 else end
            t2 = t2[:start] + alone.sub(lambda zM: "`" + zDirMap[("src/ZephParty", zM.group(1))] + zM.group(2) + "`", t2[start:end]) + t2[end:]
        t2 = CHAIN.sub(lambda zM: map_chain(zM.group(0), zWhole, zSplit, zMoves), t2)
        if t2 != text:
            write(path, t2, had_bom(path))
            changed += 1
    return changed


def build():
    r = subprocess.run(["dotnet", "build", "ZephParty.slnx", "-nologo", "-clp:NoSummary"], capture_output=True, text=True)
    return r.returncode, r.stdout + r.stderr


def drop_unused_imports():
    """Builds until the build reports no unused import; the imports it reports are removed."""
    for _ in range(15):
        rc, out = build()
        unused = collections.defaultdict(set)
        for m in re.finditer(r"^\s*(/\S+?\.cs)\((\d+),\d+\): error IDE0005", out, re.M):
            unused[m.group(1)].add(int(m.group(2)))
        errors = sorted({zL.strip() for zL in out.split("\n") if ": error " in zL and "IDE0005" not in zL})
        if not unused:
            if rc != 0 or errors:
                print("\n".join(errors[:60]) or out[-4000:], file=sys.stderr)
                die("the build fails after the rename (above); mend the script or the tree and run it again")
            return
        for path, lines in unused.items():
            text = read(path)
            ls = text.split("\n")
            for n in sorted(lines, reverse=True):
                if re.match(r"\s*using [\w.= ]+;\s*$", ls[n - 1]):
                    del ls[n - 1]
            write(path, "\n".join(ls), had_bom(path))
        print(f"  removed unused imports in {len(unused)} files")
    die("unused imports keep coming back")


def main():
    args = sys.argv[1:]
    os.chdir(subprocess.run(["git", "rev-parse", "--show-toplevel"], capture_output=True, text=True).stdout.strip())
    if not os.path.isdir("src/ZephParty"):
        die("run inside the ZephParty repository")
    if "--plan" not in args and git("status", "--porcelain", "--untracked-files=no").strip():
        die("the checkout has uncommitted changes; commit or stash them first")
    if "--plan" not in args:
        # The plan first, on the tree as it is, so a folder it cannot spell stops it before anything changes.
        first = [Source(zF) for zP, _ in PROJECTS for zF in tracked(zP)]
        plan(first, spell_folders(first + [Source(zF) for zP in OTHER_CODE for zF in tracked(zP)]))
        code = [zF for zP, _ in PROJECTS for zF in tracked(zP)] + [zF for zP in OTHER_CODE for zF in tracked(zP)]
        print(f"the comms environment moved above the transport: {move_comms_environment(code)} files")
        code = [zF for zP, _ in PROJECTS for zF in tracked(zP)] + [zF for zP in OTHER_CODE for zF in tracked(zP)]
        print(f"names kept as the system's tables name them: {keep_table_names(code)} files")
    sources = [Source(zF) for zP, _ in PROJECTS for zF in tracked(zP)]
    others = [zF for zP in OTHER_CODE for zF in tracked(zP)]
    spelling = spell_folders(sources + [Source(zF) for zF in others])
    target, moves, exceptions = plan(sources, spelling)
    whole, split = namespace_maps(sources, moves)
    old_dirs = {zP: {os.path.dirname(zF)[len(zP) + 1:] for zF in tracked(zP, "") if os.path.dirname(zF) != zP} for zP, _ in PROJECTS}
    for zP in list(old_dirs):
        for d in list(old_dirs[zP]):
            while "/" in d:
                d = os.path.dirname(d)
                old_dirs[zP].add(d)
    dir_map = {(zP, d): new_folder(zP, d, spelling) for zP in old_dirs for d in old_dirs[zP]}
    renamed = {k: v for k, v in dir_map.items() if k[1] != v}
    ns_changes = {k: v for k, v in whole.items() if k != v}
    file_ns = sum(1 for zS in sources if zS.namespace and zS.path in target and target[zS.path][1] != zS.namespace)
    print(f"folders to rename: {len(renamed)}; namespaces renamed whole: {len(ns_changes)}; split namespaces: {len(split)}; "
          f"files whose namespace changes: {file_ns}; exceptions: {len(exceptions)}")
    if "--plan" in args:
        for (zP, d), n in sorted(renamed.items()):
            print(f"  {zP}/{d} -> {zP}/{n}")
        for o, n in sorted(ns_changes.items()):
            print(f"  namespace {o} -> {n}")
        for ns in sorted(split):
            print(f"  split {ns}: " + ", ".join(sorted({f'{zT}->{zN}' for (zO, zT), zN in moves.items() if zO == ns and zN != ns})))
        for path, ns, why in sorted(set(exceptions)):
            print(f"  kept {path}: {ns} ({why})")
        return
    old_ns = {zS.path: zS.namespace for zS in sources}
    # Mend the text first, on the old paths, then move (a file's new path is only where it lands).
    n = mend_code([zS.path for zS in sources] + others, target, moves, whole, split, old_ns, path_fixer(old_dirs, dir_map))
    t = mend_text(old_dirs, dir_map, whole, split, moves)
    move_folders(dir_map)
    missing = [zN for zN, _ in target.values() if not os.path.exists(zN)]
    if missing:
        die("files not where the plan puts them: " + ", ".join(missing[:10]))
    # The one written list of the files whose namespace is not their folder's, and why.
    listing = ["# Files whose namespace is not their folder's, and why (written by tools/house/rename-folders.py, which",
               "# holds the rules). Every other file's namespace is its folder's.", ""]
    for path, ns, why in sorted(set(exceptions)):
        listing.append(f"{path} {ns}: {why}")
    write("tools/house/namespace-exceptions.txt", "\n".join(listing) + "\n")
    readme = read("README.md")
    anchor = "keep their class's namespace)."
    if anchor in readme and "namespace-exceptions.txt" not in readme:
        write("README.md", readme.replace(anchor, anchor + "\n  Every file's namespace is its folder's; the few that keep "
              "another, and why, are listed in\n  `tools/house/namespace-exceptions.txt`.", 1))
    # The baseline's paths changed: sorted again as the check sorts.
    baseline = "tools/house/import-baseline.txt"
    if os.path.exists(baseline):
        write(baseline, subprocess.run(["sort", "-u", baseline], capture_output=True, text=True, check=True).stdout)
    print(f"mended {n} code files and {t} text files; building")
    drop_unused_imports()
    # Types that left the core's or the toolkit's namespace for their folder's are now imported by name, so the
    # layering check sees crossings the shared namespace hid: they join its baseline, printed here.
    # Crossings that went with the mend (the transport's device layer) leave it.
    before = set(read("tools/house/import-baseline.txt").split("\n"))
    subprocess.run(["tools/house/check-imports.sh", "--write"], check=True, capture_output=True)
    after = set(read("tools/house/import-baseline.txt").split("\n"))
    for line in sorted(after - before):
        print("  crossing the shared namespace hid: " + line)
    print(f"  layering baseline: {len(before - after)} crossings gone, {len(after - before)} new")
    for check in ["tools/house/check-imports.sh", "tools/house/check-test-names.sh"]:
        if subprocess.run([check]).returncode != 0:
            die(check + " fails after the rename")
    if "--commit" in args and git("status", "--porcelain").strip():
        git("add", "-A")
        git("commit", "-q", "-m", "Folders in PascalCase as their namespaces read and every file's namespace its folder's "
            "(the files that keep another, and why, in tools/house/namespace-exceptions.txt); the face props' springs sit "
            "with the props; the tuning tables' members read as the system's tables name them; the app's comms "
            "environment moves above the transport, which takes the device id through its environment interface")
        print("committed")
    print("done: build green, house checks green; run the whole suite next")


if __name__ == "__main__":
    main()
