#!/usr/bin/python3
"""Cuts assets/fonts/fallback/ out of Noto Sans CJK: each language's everyday characters, and whatever its text table uses.

Needs Debian's fonts-noto-cjk and python3-fonttools. Run it when the tests report a character that no font has.
"""
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parent.parent
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-{weight}.ttc"
WEIGHTS = ("Regular", "Bold")


def span(first, last):
    return set(map(chr, range(first, last + 1)))


def rows(encoding, first, last):
    """The characters in some rows of a national character set, which lists the common ones first."""
    cells = (bytes((row, cell)) for row in range(first, last + 1) for cell in range(0xA1, 0xFF))
    return {cell.decode(encoding, "ignore") for cell in cells} - {""}


PUNCTUATION = span(0x3000, 0x301F) | span(0xFF01, 0xFF5E)

# For each language: its face in the collection, and the characters that a player may want to type.
LANGUAGES = {
    "Japanese": (0, PUNCTUATION | span(0x3041, 0x30FF) | span(0xFF61, 0xFF9F) | rows("euc_jp", 0xB0, 0xCF)),
    "Korean": (1, span(0x3131, 0x3163) | rows("euc_kr", 0xB0, 0xC8)),
    "Chinese(Simplified)": (2, PUNCTUATION | rows("gb2312", 0xB0, 0xD7)),
}


def cut(language, face, common, weight):
    table = (ROOT / f"src/world/texts/{language}.json").read_text(encoding="utf-8")
    lettered = TTFont(ROOT / "assets/fonts/Inter-Medium.ttf").getBestCmap()
    font = TTFont(SOURCE.format(weight=weight), fontNumber=face, recalcTimestamp=False)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    cutter.populate(unicodes=set(map(ord, common | set(table))) - set(lettered))
    cutter.subset(font)
    font.save(ROOT / f"assets/fonts/fallback/{language}-{weight}.otf")


for language, (face, common) in LANGUAGES.items():
    for weight in WEIGHTS:
        cut(language, face, common, weight)
