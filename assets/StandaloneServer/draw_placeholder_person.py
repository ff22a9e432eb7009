#!/usr/bin/env python3
"""Draws PlaceholderPerson, the silhouette the in-app game server puts on every made-up player's portrait: a
round head on a neck over rounded shoulders, one dark colour with one-pixel soft edges. Its outer rows and columns stay
fully transparent, so drawing it scaled into a portrait never samples the opposite edge in as a stray line.
Run from this folder: python3 draw_placeholder_person.py
"""
import math
import struct
import zlib

SIZE = 64
MARGIN = 2
COLOUR = (40, 40, 48)


def clamp(v):
    return 0.0 if v < 0.0 else 1.0 if v > 1.0 else v


def coverage(x, y):
    head = math.hypot(x - 32.0, y - 21.0) - 11.0
    # Shoulders: the top half of an ellipse, cut flat above the margin.
    ex, ey = (x - 32.0) / 22.0, (y - 58.0) / 22.0
    body = (math.hypot(ex, ey) - 1.0) * 22.0
    body = max(body, y - (SIZE - MARGIN - 0.5))
    # A neck joins the two, so the figure is solid through its middle whatever colour is behind it.
    neck = max(abs(x - 32.0) - 5.0, abs(y - 33.0) - 6.0)
    return clamp(0.5 - min(head, body, neck))


def main():
    rows = []
    for py in range(SIZE):
        row = bytearray()
        for px in range(SIZE):
            a = 0.0
            if MARGIN <= px < SIZE - MARGIN and MARGIN <= py < SIZE - MARGIN:
                a = coverage(px + 0.5, py + 0.5)
            row += bytes((*COLOUR, int(round(a * 255))))
        rows.append(bytes(row))
    raw = b"".join(b"\x00" + r for r in rows)

    def chunk(kind, data):
        c = struct.pack(">I", len(data)) + kind + data
        return c + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    with open("PlaceholderPerson.png", "wb") as fh:
        fh.write(b"\x89PNG\r\n\x1a\n")
        fh.write(chunk(b"IHDR", struct.pack(">IIBBBBB", SIZE, SIZE, 8, 6, 0, 0, 0)))
        fh.write(chunk(b"IDAT", zlib.compress(raw, 9)))
        fh.write(chunk(b"IEND", b""))


if __name__ == "__main__":
    main()
